using System.Runtime.Serialization;

namespace Moonfable.Rest;

/// <summary>An exception that the JSON library reads and writes as named values.</summary>
public abstract class KeyedException : Exception
{
    // The platform has retired this member along with its binary formatter, but the JSON library still calls it.
#pragma warning disable CS0672, SYSLIB0051
    public override void GetObjectData(SerializationInfo? info, StreamingContext context)
    {
        if (info is null) return;
        base.GetObjectData(info, context);
        WriteKeys(info);
    }
#pragma warning restore CS0672, SYSLIB0051

    protected abstract void WriteKeys(SerializationInfo info);
}

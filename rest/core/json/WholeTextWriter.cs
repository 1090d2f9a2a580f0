using Moonfable.Engine;
using Newtonsoft.Json;

namespace Moonfable.Rest;

/// <summary>Writes JSON as the library does, and refuses any text in it that <see cref="WholeText"/> refuses.</summary>
/// <param name="argument">The argument that the JSON is written from, named in the refusal.</param>
internal sealed class WholeTextWriter(TextWriter writer, string argument) : JsonTextWriter(writer)
{
    public override void WritePropertyName(string name)
    {
        WholeText.Require(name, argument, Path);
        base.WritePropertyName(name);
    }

    public override void WritePropertyName(string name, bool escape)
    {
        WholeText.Require(name, argument, Path);
        base.WritePropertyName(name, escape);
    }

    public override void WriteValue(string? value)
    {
        if (value is not null) WholeText.Require(value, argument, Path);
        base.WriteValue(value);
    }

    public override void WriteValue(char value)
    {
        WholeText.Require(value.ToString(), argument, Path);
        base.WriteValue(value);
    }
}

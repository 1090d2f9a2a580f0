using Moonfable.Rest;

namespace NftAssets;

public static class HttpResponseMessageExtension
{
    /// <summary>Blocks until the whole content has been read.</summary>
    public static T? ContentAs<T>(this HttpResponseMessage message) =>
        RestJson.Read<T>(message.Content.ReadAsStringAsync().GetAwaiter().GetResult());
}

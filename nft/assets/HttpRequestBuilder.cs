/*
 * Starts a GET or POST message for a URI, to which the inherited methods add content and
 * authentication before Build returns it.
 */
using Moonfable.Nft;

namespace NftAssets;

public class HttpRequestBuilder : RequestMessageBuilder<HttpRequestBuilder>
{
    HttpRequestBuilder(HttpMethod method, Uri uri) : base(new HttpRequestMessage(method, uri)) { }

    public static HttpRequestBuilder GetRequest(Uri uri) => new(HttpMethod.Get, uri);

    public static HttpRequestBuilder PostRequest(Uri uri) => new(HttpMethod.Post, uri);
}

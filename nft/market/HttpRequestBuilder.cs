/*
 * Starts a request from a method and an address. The constructor is private, so callers begin with
 * one of the static methods, and RequestMessageBuilder holds the shared building steps.
 */
using Moonfable.Nft;

namespace NftMarket;

public class HttpRequestBuilder : RequestMessageBuilder<HttpRequestBuilder>
{
    HttpRequestBuilder(HttpMethod method, Uri uri) : base(new HttpRequestMessage(method, uri)) { }

    public static HttpRequestBuilder GetRequest(Uri uri) => new(HttpMethod.Get, uri);

    public static HttpRequestBuilder PostRequest(Uri uri) => new(HttpMethod.Post, uri);

    public static HttpRequestBuilder PatchRequest(Uri uri) => new(HttpMethod.Patch, uri);
}

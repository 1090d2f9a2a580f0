using System.Net.Http.Headers;
using System.Text;
using Moonfable.Engine;

namespace Moonfable.Nft;

/// <summary>The design of each package's <c>HttpRequestBuilder</c>. An empty content or token is left out of the message.</summary>
public abstract class RequestMessageBuilder<TSelf>(HttpRequestMessage request) where TSelf : RequestMessageBuilder<TSelf>
{
    string? json;
    (string? Token, string Scheme) authentication;

    /// <exception cref="ArgumentException">The content holds half of a surrogate pair, which has no UTF-8 form.</exception>
    public TSelf WithContent(string? content)
    {
        if (content is not null) WholeText.Require(content, nameof(content));
        json = content;
        return (TSelf)this;
    }

    public TSelf WithAuthentication(string? authenticationToken, string type)
    {
        authentication = (authenticationToken, type);
        return (TSelf)this;
    }

    /// <summary>Every call completes and returns the same message.</summary>
    public HttpRequestMessage Build()
    {
        if (!string.IsNullOrEmpty(json)) request.Content = new StringContent(json, Encoding.UTF8, "application/json");
        if (!string.IsNullOrEmpty(authentication.Token))
            request.Headers.Authorization = new AuthenticationHeaderValue(authentication.Scheme, authentication.Token);
        return request;
    }
}

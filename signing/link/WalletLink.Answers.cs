using SigningRequests;

namespace Tetherline;

public partial class WalletLink
{
    /// <summary>
    /// Whether a callback carries the very request that was sent. Each request has a callback address of its own, and signed
    /// requests a signature of their own, so an answer to an older request, or one made up by whoever learnt the address, is not.
    /// The wallet may add info of its own, such as a return path; nothing else may differ.
    /// </summary>
    bool Answers(CallbackPayload payload, SigningRequest sent)
    {
        try
        {
            var answered = SigningRequest.From(payload.Req ?? "", RequestOptions);
            var info = answered.GetRawInfo();
            return answered.Version == sent.Version
                && WithoutInfo(answered).SequenceEqual(WithoutInfo(sent))
                && Equals(answered.Signature, sent.Signature)
                && sent.GetRawInfo().All(entry => info.TryGetValue(entry.Key, out var value) && (value ?? []).SequenceEqual(entry.Value ?? []));
        }
        catch (Exception)
        {
            // Whatever cannot be read as a request answers none.
            return false;
        }
    }

    byte[] WithoutInfo(SigningRequest request) =>
        new SigningRequest(request.Version, request.Data with { Info = [] }, zlib: null, this).GetData();
}

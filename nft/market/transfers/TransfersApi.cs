/*
 * Inherits its calls from TransfersEndpoints, fixing the answer and the query builder they use.
 */
using Moonfable.Nft;

namespace NftMarket.Transfers;

public class TransfersApi : TransfersEndpoints<TransfersDto, TransfersUriParameterBuilder>
{
    internal TransfersApi(string baseUrl, IHttpHandler httpHandler) : base(baseUrl, httpHandler) { }
}

/*
 * Fetches table rows, producers and scheduled transactions, and decodes their hex here when the
 * request did not ask for JSON. Table rows are decoded by the contract's ABI, where DecodeRows
 * looks up the row type by the table's name. Producers need no ABI, because the fields of the
 * Producer record describe the layout. Scheduled transactions go through the serializer, which
 * gets the ABI of each action's contract.
 */
using Chainwright.Core.Api.v1;

namespace Chainwright.Core;

// Lists that a node gives as hex unless the request asks for JSON. These decode the hex.
public partial class EosBase
{
    /// <summary>Binary rows come back as dictionaries.</summary>
    public async Task<GetTableRowsResponse> GetTableRows(GetTableRowsRequest request)
    {
        var result = await Api.GetTableRows(request);
        if (!request.json) result.rows = [.. await DecodeRows<Dictionary<string, object?>>(request, result)];
        return result;
    }

    public async Task<GetTableRowsResponse<T>> GetTableRows<T>(GetTableRowsRequest request)
    {
        if (request.json) return await Api.GetTableRows<T>(request);
        var packed = await Api.GetTableRows(request);
        // The decoded rows need a response of another type, so more is carried over by hand; a
        // caller that pages through a table depends on it.
        return new GetTableRowsResponse<T> { rows = await DecodeRows<T>(request, packed), more = packed.more };
    }

    /// <summary>Binary rows come back as <see cref="Producer"/> records.</summary>
    public async Task<GetProducersResponse> GetProducers(GetProducersRequest request)
    {
        var result = await Api.GetProducers(request);
        // A missing list stays null here, whereas DecodeRows turns one into an empty list.
        if (!request.json) result.rows = result.rows?.ConvertAll<object?>(row => AbiSerializer.DeserializeType<Producer>(Hex(row)));
        return result;
    }

    /// <summary>Packed transactions come back as <see cref="Transaction"/> records.</summary>
    public async Task<GetScheduledTransactionsResponse> GetScheduledTransactions(GetScheduledTransactionsRequest request)
    {
        var result = await Api.GetScheduledTransactions(request);
        if (request.json) return result;
        foreach (var entry in result.transactions ?? [])
            entry.transaction = await AbiSerializer.DeserializePackedTransaction(Hex(entry.transaction));
        return result;
    }

    /// <summary>
    /// A null row fails here too, since the cast gives null for it as for any other value that is
    /// not text.
    /// </summary>
    static string Hex(object? row) => row as string ?? throw new InvalidCastException("A binary row must be hex text.");

    async Task<List<T>> DecodeRows<T>(GetTableRowsRequest request, GetTableRowsResponse packed)
    {
        var abi = await AbiSerializer.GetAbi(request.code ?? "");
        // A table that is listed without a type ends in the same exception as one that is not
        // listed.
        var rowType = abi.tables?.Find(table => table.name == request.table)?.type
            ?? throw new InvalidOperationException($"{request.code} has no table {request.table}.");
        return (packed.rows ?? []).ConvertAll(row => AbiSerializer.DeserializeStructData<T>(rowType, Hex(row), abi));
    }
}

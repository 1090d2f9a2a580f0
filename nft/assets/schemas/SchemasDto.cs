/*
 * Types a list of schemas, with the same SchemaRecord fields as the single answer.
 */
using Moonfable.Nft;

namespace NftAssets.Schemas;

public class SchemasDto : Answer<SchemasDto.DataDto[]>
{
    public class DataDto : SchemaRecord;
}

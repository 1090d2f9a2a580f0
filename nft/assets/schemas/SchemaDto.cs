/*
 * Types the answer for one schema, with its fields from SchemaRecord.
 */
using Moonfable.Nft;

namespace NftAssets.Schemas;

public class SchemaDto : Answer<SchemaDto.DataDto>
{
    public class DataDto : SchemaRecord;
}

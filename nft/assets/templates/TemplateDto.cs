/*
 * Types the answer for one template, with its fields from TemplateRecord.
 */
using Moonfable.Nft;

namespace NftAssets.Templates;

public class TemplateDto : Answer<TemplateDto.DataDto>
{
    public class DataDto : TemplateRecord;
}

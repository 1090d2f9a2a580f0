/*
 * Types a list of templates, with the same TemplateRecord fields as the single answer.
 */
using Moonfable.Nft;

namespace NftAssets.Templates;

public class TemplatesDto : Answer<TemplatesDto.DataDto[]>
{
    public class DataDto : TemplateRecord;
}

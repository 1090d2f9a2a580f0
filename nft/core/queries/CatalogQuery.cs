namespace Moonfable.Nft;

/// <summary>A search among the things that a collection defines: its schemas, templates and assets.</summary>
public abstract class CatalogQuery<TSelf, TOrder>(string[] keys) : DatedQuery<TSelf, TOrder>(keys)
    where TSelf : CatalogQuery<TSelf, TOrder> where TOrder : struct, Enum
{
    public TSelf WithCollectionName(string? collectionName) => Set("collection_name", collectionName);
    public TSelf WithSchemaName(string? schemaName) => Set("schema_name", schemaName);
    public TSelf WithMatch(string? match) => Set("match", match);
    public TSelf WithAuthorisedAccount(string? authorisedAccount) => Set("authorized_account", authorisedAccount);
}

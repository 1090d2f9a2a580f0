namespace NftMarket;

public interface IUriParameterBuilder
{
    /// <summary>The query, beginning with "?".</summary>
    string Build();
}

/*
 * Pairs a quantity with a contract, both nullable text left unchecked.
 */
namespace Chainwright.Core.Api.v1;

public class ExtendedAsset
{
    public string? quantity;
    public string? contract;
}

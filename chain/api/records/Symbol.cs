/*
 * Holds a symbol's name and its precision, from 0 to 255.
 */
namespace Chainwright.Core.Api.v1;

public class Symbol
{
    public string? name;
    public byte precision;
}

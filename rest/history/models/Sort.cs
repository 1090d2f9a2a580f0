using System.Runtime.Serialization;

namespace ChainHistory.Models;

/// <summary>The order of an action history. The service takes each direction under two spellings.</summary>
public enum Sort
{
    [EnumMember(Value = "desc")] Desc,
    [EnumMember(Value = "asc")] Asc,
    [EnumMember(Value = "1")] _1,
    [EnumMember(Value = "-1")] Minus1,
}

using Chainwright.Core.DataAttributes;

namespace Chainwright.Core.Api.v1;

/// <summary>A contract's dictionary of types. In the records that it lists, the order of the members is their binary order.</summary>
public class Abi
{
    public string? version;
    public List<AbiType>? types;
    public List<AbiStruct>? structs;
    public List<AbiAction>? actions;
    public List<AbiTable>? tables;
    public List<AbiRicardianClause>? ricardian_clauses;
    public List<string>? error_messages;
    public List<Extension>? abi_extensions;
    public List<Variant>? variants;
}

/// <summary>An alias.</summary>
public class AbiType
{
    public string? new_type_name;
    public string? type;
}

public class AbiField
{
    public string? name;

    /// <summary>A type name, which the marks "?" (optional), "[]" (array) and "$" (binary extension) may follow.</summary>
    public string? type;
}

public class AbiStruct
{
    public string? name;

    /// <summary>The struct whose fields come first. Null or blank means none.</summary>
    public string? @base;

    public List<AbiField>? fields;
}

public class AbiAction
{
    [AbiFieldType("name")] public string? name;
    public string? type;
    public string? ricardian_contract;
}

public class AbiTable
{
    [AbiFieldType("name")] public string? name;
    public string? index_type;
    public List<string>? key_names;
    public List<string>? key_types;
    public string? type;
}

public class AbiRicardianClause
{
    public string? id;
    public string? body;
}

public class Variant
{
    public string? name;

    /// <summary>An alternative's position is the index that is written for it.</summary>
    public List<string>? types;
}

/*
 * Checks how AbiSerializationProvider turns values into bytes and back under a contract's own ABI,
 * with aliases, optionals, arrays, variants, base structs and binary extensions. Most tests go
 * through Write and Read, which work on the types of Sample unless a test hands Write another ABI.
 * Some of those types lead back to themselves and have to end in an exception instead of endless
 * recursion. The theories compare exact hex and exact messages, so a reworded message in the
 * serializer fails here too. The later tests take .NET objects, dictionaries and records as source
 * or target and probe the alias cache.
 */
using Chainwright.Core;
using Chainwright.Core.Api.v1;
using Chainwright.Core.DataAttributes;
using Chainwright.Core.Providers;
using static Chainwright.Core.Api.v1.AbiText;
using Fields = System.Collections.Generic.Dictionary<string, object?>;

namespace Chainwright.Tests;

public class AbiSerializerTests
{
    /// <summary>
    /// The tests share this ABI, so none may change it. In type names ? marks an optional, [] an
    /// array and $ a binary extension, which may be missing at the end of the data. The base of
    /// marker is the alias spot, so bases have to be resolved through aliases too.
    /// </summary>
    static readonly Abi Sample = new()
    {
        types =
        [
            Alias("small", "uint8"), Alias("spot", "point"), Alias("row", "small[]"), Alias("pick", "either"),
            Alias("ping", "pong"), Alias("pong", "ping"), Alias("endless", "endless$"),
        ],
        structs =
        [
            Struct("point", "x: small, y: small"),
            Struct("marker", "request_key: string", baseName: "spot"),
            Struct("line", "start: point, width: uint8"),
            Struct("grown", "a: uint8, b: uint8?$, c: uint8$"),
            Struct("holder", "inner: grown, after: uint8"),
            Struct("stamp", "at: time_point_sec, blob: bytes, on: bool, paid: extended_asset"),
            Struct("chain", "next: chain?"),
            Struct("itself", "again: itself"),
            Struct("heir", "", baseName: "heir"),
            Struct("runaway", "value: endless"),
            Struct("nothing", ""),
        ],
        variants = [OneOf("either", "string", "point")],
    };

    /// <summary>
    /// xUnit builds a new instance for each case, so an alias cached by one test cannot reach
    /// another.
    /// </summary>
    readonly AbiSerializationProvider serializer = new();

    /// <summary>
    /// An optional begins with 01 or 00, an array with its count and a variant with the index of
    /// its type: [null,3] as uint8?[] gives 02, then 00, then 01 03. In grown, extensions left out
    /// at the end add no bytes, but b given as null is written as 00 so that c can follow it.
    /// Values of nothing take no bytes, so three of them leave just the count 03.
    /// </summary>
    [Theory]
    [InlineData("uint8?", "null", "00")]
    [InlineData("small?", "5", "0105")]
    [InlineData("spot?", """{"x":1,"y":2}""", "010102")]
    [InlineData("row?", "[7,8]", "01020708")]
    [InlineData("pick?", """["point",{"x":1,"y":2}]""", "01010102")]
    [InlineData("uint8?[]", "[null,3]", "02000103")]
    [InlineData("marker", """{"x":1,"y":2,"request_key":"k"}""", "0102016b")]
    [InlineData("grown", """{"a":1}""", "01")]
    [InlineData("grown", """{"a":1,"b":null,"c":3}""", "010003")]
    [InlineData("nothing[]", "[{},{},{}]", "03")]
    [InlineData("stamp", """{"at":"1970-01-01T00:00:01","blob":"ab","on":true,"paid":{"quantity":"1 A","contract":""}}""",
        "0100000001ab01" + "01000000000000000041000000000000" + "0000000000000000")]
    public void A_value_goes_to_bytes_and_comes_back_as_the_same_JSON(string type, string json, string hex)
    {
        Assert.Equal(hex, Write(type, ChainJson.Deserialize<object>(json)));
        Assert.Equal(json, ChainJson.Serialize(Read(type, hex)));
        // Writes again from what Read returned, since that object need not have the same .NET
        // types as the parsed JSON.
        Assert.Equal(hex, Write(type, Read(type, hex)));
    }

    /// <summary>
    /// Once an extension is left out, nothing may follow it: c without b is refused, and so is the
    /// field after in holder, because the grown before it stopped early. The cycle from ping to
    /// pong and back is reported at pong, while heir, its own base, runs into the depth limit.
    /// </summary>
    [Theory]
    [InlineData("point", """{"y":2}""", "Missing point.x (type=small)")]
    [InlineData("grown", """{"a":1,"c":3}""", "Unexpected grown.c (type=uint8$)")]
    [InlineData("holder", """{"inner":{"a":1},"after":2}""", "Unexpected holder.after (type=uint8)")]
    [InlineData("line", """{"start":null,"width":2}""", "line.start is null, and needs a value of type point.")]
    [InlineData("stamp", """{"at":"1970-01-01T00:00:01","blob":"ab","on":true,"paid":{"quantity":"1 A"}}""", "The extended asset 1 A has no contract.")]
    [InlineData("either", """["int8",7]""", "type int8 is not valid for variant")]
    [InlineData("uint8$[]", "[1]", "Binary Extension type not allowed.")]
    [InlineData("unheard", "1", "Type supported writer not found.")]
    [InlineData("ping", "1", "type alias pong leads back to itself.")]
    [InlineData("heir", "{}", "value is nested deeper than 128 levels.")]
    public void A_value_that_does_not_fit_its_type_is_refused(string type, string json, string message) =>
        Assert.Equal(message, Assert.Throws<InvalidDataException>(() => Write(type, ChainJson.Deserialize<object>(json))).Message);

    /// <summary>
    /// The variant has two types, so index 2 is the first out of range. Reading itself or runaway
    /// takes no byte per level, so the end of the data cannot stop them and the depth limit must.
    /// ffffffff0f is the count 4294967295; as values of nothing need no bytes, running out of data
    /// would not end that loop either.
    /// </summary>
    [Theory]
    [InlineData("either", "02", "type index 2 is not valid for variant")]
    [InlineData("itself", "00", "value is nested deeper than 128 levels.")]
    [InlineData("runaway", "00", "value is nested deeper than 128 levels.")]
    [InlineData("nothing[]", "ffffffff0f", "data claims more values than its length allows.")]
    public void Data_or_types_without_an_end_are_refused(string type, string hex, string message) =>
        Assert.Equal(message, Assert.Throws<InvalidDataException>(() => Read(type, hex)).Message);

    [Fact]
    public void A_value_that_contains_itself_and_structs_that_double_without_data_are_refused()
    {
        var loop = new Fields();
        // The dictionary is its own next, so following the optional never reaches a null.
        loop["next"] = loop;
        Assert.Throws<InvalidDataException>(() => Write("chain", loop));

        // Each struct holds the next one twice, so s0 leads to 2^60 empty values at a depth of
        // about 60. A limit on depth alone, at 128, would let this run on practically for ever.
        var doubling =
            new Abi { structs = [.. Enumerable.Range(0, 60).Select(n => Struct($"s{n}", $"a: s{n + 1}, b: s{n + 1}")), Struct("s60", "")] };
        Assert.Throws<InvalidDataException>(() => serializer.DeserializeStructData("s0", "", doubling));
    }

    [Fact]
    public void Objects_and_dictionaries_supply_fields_by_the_exact_name_first_then_in_PascalCase()
    {
        Assert.Equal("0102016b", Write("marker", new Marker { X = 1, y = 2, RequestKey = "k" }));
        // Both spellings of one field are present and the exact one wins: k is written, not no.
        Assert.Equal("0102016b", Write("marker", new Fields { ["X"] = 1, ["y"] = 2, ["RequestKey"] = "no", ["request_key"] = "k" }));
        Assert.Equal("0102", Write("point", new Dictionary<string, int> { ["x"] = 1, ["y"] = 2 }));
        // A null struct at the top writes nothing, whereas a null struct inside another is
        // refused, as with line.start above.
        Assert.Equal("", Write("point", null));
        // The JSON object {"a":1} passes as a grown without its extensions, but a .NET object that
        // lacks the member b is refused.
        Assert.StartsWith("Missing grown.b", Assert.Throws<InvalidDataException>(() => Write("grown", new { a = 1 })).Message);
        Assert.Equivalent(
            new Marker { X = 1, y = 2, RequestKey = "k" }, serializer.DeserializeStructData<Marker>("marker", "0102016b", Sample));
    }

    [Fact]
    public void An_alias_means_what_the_ABI_in_hand_says_and_stays_cached_for_calls_without_one()
    {
        // The name is unknown without an ABI until a call that brings one has resolved it, which
        // the next line does.
        Assert.Throws<ArgumentException>(() => serializer.Serialize(5, "small"));
        Assert.Equal("05", Write("small", 5));

        // An ABI given with the call outranks the cache: small becomes four bytes as uint32, two
        // as a struct with a uint16, and unknown under an empty ABI.
        Assert.Equal("05000000", Write("small", 5, new Abi { types = [Alias("small", "uint32")] }));
        Assert.Equal("0500", Write("small", new { v = 5 }, new Abi { structs = [Struct("small", "v: uint16")] }));
        Assert.Throws<InvalidDataException>(() => Write("small", 5, new Abi()));

        // One byte shows that uint8, the first meaning, is still cached and that the uint32 seen
        // since did not replace it. The cached alias serves writing; reading by it is refused.
        Assert.Equal([5], serializer.Serialize(5, "small"));
        Assert.Throws<ArgumentException>(() => serializer.Deserialize<byte>([5], "small"));
    }

    [Fact]
    public void A_record_is_read_by_its_fields_and_a_collection_is_told_by_its_type()
    {
        // The name fills eight bytes, then 01 announces the price 0700, which is 7. The first 02
        // stands in the place of the flag of bid and is read as no value; the second counts the
        // two tags.
        var listing = serializer.DeserializeType<Listing>("0000000000ea3055" + "010700" + "02" + "02" + "0161" + "0162");
        Assert.Equivalent(new Listing { seller = "eosio", price = 7, bid = null, tags = ["a", "b"] }, listing, strict: true);
        Assert.ThrowsAny<ArgumentException>(() => serializer.DeserializeType<double>("0000000000000000"));
    }

    /// <summary>
    /// Leaving abi out, or passing null, means Sample; a test that wants no types at all has to
    /// pass an empty Abi.
    /// </summary>
    string Write(string type, object? value, Abi? abi = null) =>
        Convert.ToHexStringLower(serializer.SerializeTypeData(value, new AbiType { type = type }, abi ?? Sample));

    object? Read(string type, string hex)
    {
        // ReadAbiType moves this on past the bytes it takes, so that nested values continue where
        // the last one ended.
        var position = 0;
        return serializer.ReadAbiType(Convert.FromHexString(hex), type, Sample, ref position, isBinaryExtensionAllowed: false);
    }

    /// <summary>
    /// Mixes a field in the ABI's spelling with properties in PascalCase, so that one object
    /// exercises both ways of finding a member.
    /// </summary>
    public class Marker
    {
        public byte y;

        public byte X { get; set; }
        public string? RequestKey { get; set; }
    }

    /// <summary>
    /// Not generic itself, so the reader has to look at what it derives from to see a list of
    /// strings.
    /// </summary>
    public class Tags : List<string>;

    public class Listing
    {
        /// <summary>
        /// Without the attribute a string member would be read as a length and text, not as an
        /// eight-byte name.
        /// </summary>
        [AbiFieldType("name")] public string? seller;
        public ushort? price;
        public ushort? bid;
        public Tags? tags;
    }
}

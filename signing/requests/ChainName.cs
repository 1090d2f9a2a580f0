namespace SigningRequests;

/// <summary>The chains that a request can name in one byte.</summary>
public enum ChainName : byte { Unknown, Eos, Telos, Jungle, Kylin, Worbli, Bos, Meetone, Insights, Beos, Wax, Proton, Fio }

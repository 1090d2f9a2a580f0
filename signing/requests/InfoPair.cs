namespace SigningRequests;

/// <param name="Value">Bytes. <see cref="SigningRequest.Create"/> also takes a text, which it encodes as an ABI string.</param>
public record InfoPair(string Key, object? Value);

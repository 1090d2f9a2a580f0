namespace NftAssets.Config;

/// <summary>Keeps nothing of the answer: getting one shows only that the service is there.</summary>
public class ConfigDto;

namespace Assets.Packages.Cloudhatch.Src;

static class AccountName
{
    const int LongestAccount = 12;

    /// <summary>Up to twelve of a-z, 1-5 and dots, not ending in a dot: the names that an account can be created under.</summary>
    public static bool IsValid(string name) =>
        name.Length is > 0 and <= LongestAccount && name[^1] != '.' && name.All(letter => letter is '.' or (>= '1' and <= '5') or (>= 'a' and <= 'z'));
}

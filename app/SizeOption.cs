/*
 * Defines --size, read by PixelSize.Parse; unreadable text adds an error, which tells its null
 * result apart from that of an option left out.
 */
using System.CommandLine;
using Moonfable.Desktop;

sealed class SizeOption : Option<PixelSize?>
{
    public SizeOption(string description) : base("--size")
    {
        (Description, HelpName) = (description, "WxH");
        CustomParser = given =>
        {
            var size = PixelSize.Parse(given.Tokens[0].Value);
            if (size is null) given.AddError($"--size must be {PixelSize.Form}");
            return size;
        };
    }
}

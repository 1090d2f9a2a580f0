/*
 * Checks the image that UiTransport makes of a link: ZXing, a separate library, must read the same
 * text back from it, and the colours must be the ones asked for or the defaults.
 */
using Moonfable.Engine;
using Tetherscreen.Src;
using ZXing;

namespace Tetherline.Tests;

public class QrCodeTests
{
    const string Link = "esr://AgAKAwEBAAAAAAAAAAIAAAAAAAAAAgF4AA";

    [Fact]
    public void A_second_library_reads_the_code_and_finds_it_upright()
    {
        var image = UiTransport.StringToQrCodeImage(Link, 300, 256);
        // Pixels has four bytes a pixel and starts with the bottom row; reversing the rows gives
        // the reader the top row first.
        byte[] topRowFirst = [.. image.Pixels.Chunk(4 * image.Width).Reverse().SelectMany(row => row)];

        var read = new BarcodeReaderGeneric().Decode(topRowFirst, image.Width, image.Height, RGBLuminanceSource.BitmapFormat.RGBA32);

        Assert.Equal(Link, read.Text);
        // ZXing lists the finder patterns in this order, and its Y grows downwards, so an upright
        // code has the smaller Y at the top left.
        var (bottomLeft, topLeft, topRight) = (read.ResultPoints[0], read.ResultPoints[1], read.ResultPoints[2]);
        Assert.True(topLeft.Y < bottomLeft.Y && topLeft.X < topRight.X);
    }

    [Fact]
    public void A_colour_that_is_not_given_stays_white_or_black()
    {
        var blue = Color.Hex(0x131B33);
        // Distinct keeps the order of first appearance, so the background at the image's corner
        // comes before the code's own colour.
        Assert.Equal([Color.White.Packed, blue.Packed], ColoursOf(UiTransport.StringToQrCodeImage(Link, pixelColor: blue)));
        Assert.Equal([blue.Packed, Color.Black.Packed], ColoursOf(UiTransport.StringToQrCodeImage(Link, baseColor: blue)));

        static IEnumerable<uint> ColoursOf(PixelTexture image) =>
            image.Pixels.Chunk(4).Select(pixel => BitConverter.ToUInt32(pixel)).Distinct();
    }
}

using Moonfable.Engine;

namespace WalletAuth;

/// <summary>How an authenticator's button looks.</summary>
public class ButtonStyle
{
    public Sprite? Icon;
    public string Text = "";
    public Color TextColor;
    public Color Background;
}

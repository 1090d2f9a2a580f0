using Moonfable.Engine.Ui;

namespace WalletAuth.Src.Document.Ui;

/// <summary>A template for a piece of a document: its markup, with a style sheet of its own.</summary>
public class BasicControl(Markup markup, StyleSheet styleSheet)
{
    public Element Clone()
    {
        var element = new Element();
        markup.BuildIn(element);
        element.AddStyleSheet(styleSheet);
        return element;
    }
}

/// <summary>The button of one wallet, in that wallet's colours.</summary>
public sealed class AuthenticatorButtonItem(Markup markup, StyleSheet styleSheet) : BasicControl(markup, styleSheet)
{
    public Element Clone(ButtonStyle buttonStyle, Action onClickAction)
    {
        var element = Clone();
        element.Get<Element>("logo-icon").BackgroundImage = buttonStyle.Icon;
        var text = element.Get<Label>("authenticator-text");
        (text.Text, text.Color) = (buttonStyle.Text, buttonStyle.TextColor);
        var box = element.Get<Element>("authenticator-box");
        box.BackgroundColor = buttonStyle.Background;
        box.SetClass("on-light", IsLight(buttonStyle.Background));
        element.Clicked += onClickAction;
        return element;
    }

    static bool IsLight(Moonfable.Engine.Color color) => 0.3f * color.R + 0.59f * color.G + 0.11f * color.B > 0.6f;
}

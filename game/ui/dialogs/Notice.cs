/// <param name="TitleTerm">The term of the title.</param>
/// <param name="Text">Already in the player's words.</param>
/// <param name="Icon">One of <see cref="NoticeView.Icons"/>.</param>
public readonly record struct Notice(string TitleTerm, string Text, string Icon);

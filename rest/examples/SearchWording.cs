namespace Moonfable.Rest.Examples;

/// <summary>The texts of one kind of search.</summary>
/// <param name="FieldValue">The field's real content until it is clicked.</param>
public sealed record SearchWording(string FieldLabel, string FieldValue, string Button, string Hint, string Query);

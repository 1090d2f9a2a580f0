using Moonfable.Engine;
using Moonfable.Engine.Ui;

namespace Moonfable.Rest.Examples;

/// <summary>What the examples of the REST packages share: a search field, a mask while a request runs, and an overlay when one fails.</summary>
public abstract class QueryPanel : ScreenBase
{
    public static readonly UiFiles Files = new(typeof(QueryPanel).Assembly, Theme.Files);

    /// <summary>A line at the foot of the panel that suggests what to search for.</summary>
    public string? Suggestion { get; init; }

    protected TextField SearchField => Root.Get<TextField>("collection-name-or-id-textfield");
    protected Element SearchDetails => Root["search-details"];
    protected Element LoadingMask => Root["loading-mask"];
    protected abstract ErrorPanel Overlay { get; }

    /// <summary>The search button's handler. It does not wait for the answer.</summary>
    public abstract void SearchAsset();

    /// <summary>For a host that has to deliver pasted text itself. It replaces the search text, if that has the focus.</summary>
    public virtual void OnBrowserClipboardPaste(string? pastedText)
    {
        if (!string.IsNullOrEmpty(pastedText) && SearchField.HasFocus) SearchField.SetValueWithoutNotify(pastedText);
    }

    protected override void OnStarted()
    {
        Utils.Hide(LoadingMask);
        Utils.Hide(SearchDetails);
        SetText("suggestion-label", Suggestion);
        Utils.SetShown(Root["suggestion-label"], Suggestion is not null);
        OnClick("search-button", SearchAsset);
        SearchField.Submitted += SearchAsset;
        SearchField.Clicked += OnSearchFieldClicked;
        Show();
    }

    protected abstract void OnSearchFieldClicked();

    protected void ShowWording(SearchWording wording)
    {
        (SearchField.Label, SearchField.Value) = (wording.FieldLabel, wording.FieldValue);
        SetText("search-button", wording.Button);
        SetText("query-label", wording.Query);
        SetText("info-label", wording.Hint);
    }

    /// <summary>Runs a search behind the loading mask, without waiting for it.</summary>
    protected void Search<T>(Func<Task<T?>> request, Action<T?> rebind, string notFound) where T : class
    {
        Utils.Show(LoadingMask);
        Ask(request, rebind, notFound).LogFailure(this);
    }

    /// <summary>Shows one answer, or its failure, and takes the loading mask down either way.</summary>
    /// <returns>Whether there was a record to show.</returns>
    protected async Task<bool> Ask<T>(Func<Task<T?>> request, Action<T?> rebind, string notFound) where T : class
    {
        try
        {
            var answer = await request();
            if (answer is null) Log.Info(notFound);
            Utils.Hide(SearchDetails);
            rebind(answer);
            return answer is not null;
        }
        catch (FailedAnswerException failure)
        {
            Overlay.ErrorText("Content Error", failure.Content);
            return false;
        }
        catch (Exception failure)
        {
            Log.Exception(failure, this);
            Overlay.ErrorText("Request Failed", Describe(failure));
            return false;
        }
        finally
        {
            Utils.Hide(LoadingMask);
        }
    }

    protected virtual string? Describe(Exception failure) => failure.Message;
}

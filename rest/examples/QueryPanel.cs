using Moonfable.Engine;
using Moonfable.Engine.Ui;

namespace Moonfable.Rest.Examples;

/// <summary>What the examples of the REST packages share: a search field, a mask while a request runs, and an overlay when one fails.</summary>
public abstract class QueryPanel : ScreenBase
{
    public static readonly UiFiles Files = new(typeof(QueryPanel).Assembly, Theme.Files);

    readonly List<LatestQuestion> runs = [];
    readonly LatestQuestion searches;

    protected QueryPanel() => searches = NewRun();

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

    /// <summary>Asks a search's question, without waiting for the answer. A newer search drops it, and cancels its request.</summary>
    protected void Search<T>(Func<CancellationToken, Task<T?>> request, Action<T?> rebind, string notFound) where T : class =>
        Ask(searches, request, rebind, notFound).LogFailure(this);

    /// <summary>
    /// Shows the answer to the latest question of its run, or its failure, and drops any other. The loading mask stays up
    /// while any run waits for its latest answer.
    /// </summary>
    /// <returns>Whether there was a record to show.</returns>
    protected async Task<bool> Ask<T>(LatestQuestion run, Func<CancellationToken, Task<T?>> request, Action<T?> rebind, string notFound)
        where T : class
    {
        var question = run.Ask();
        Utils.Show(LoadingMask);
        try
        {
            var answer = await request(question);
            if (!run.IsLatest(question)) return false;
            if (answer is null) Log.Info(notFound);
            Utils.Hide(SearchDetails);
            rebind(answer);
            return answer is not null;
        }
        catch (Exception) when (!run.IsLatest(question))
        {
            return false;
        }
        catch (FailedAnswerException failure)
        {
            // Without an answer there is no content to blame, only the reason that none came.
            Overlay.ErrorText(failure.StatusCode == 0 ? "Request Failed" : "Content Error", failure.Content);
            return false;
        }
        catch (ChainErrorException refusal)
        {
            Overlay.ErrorText("Request Failed", refusal.ServiceWords);
            return false;
        }
        catch (Exception failure)
        {
            Log.Exception(failure, this);
            Overlay.ErrorText("Request Failed", failure.Message);
            return false;
        }
        finally
        {
            run.Settle(question);
            if (!runs.Any(pending => pending.IsPending)) Utils.Hide(LoadingMask);
        }
    }

    /// <summary>A run of questions of its own, beside the searches, under the same loading mask.</summary>
    protected LatestQuestion NewRun()
    {
        var run = new LatestQuestion();
        runs.Add(run);
        return run;
    }
}

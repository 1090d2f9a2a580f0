/*
 * Drives a wallet login and a token transfer through a CanvasTransport. Scene creates the
 * transport, adds the component and builds its pages; OnStarted chooses the first page and hooks
 * up the close buttons. StartSession sets the link and session that the later steps rely on, and
 * DidLogin then fills in the sender, enables the buttons and moves to the transfer page after a
 * pause.
 */
using Moonfable.Engine;
using Moonfable.Engine.Ui;
using Tetherline;
using Tetherscreen.Src.Transports.Canvas;

namespace Tetherscreen.Examples.Canvas;

/// <summary>Logs in with the Anchor wallet over a wallet link on canvas panels, resumes and removes the session, and sends tokens.</summary>
/// <param name="rpc">The chain's API, with no closing slash.</param>
public sealed partial class CanvasExample(string rpc) : Component
{
    public const string Identifier = "example";
    const double PanelSwitchSeconds = 1.5;

    /// <summary>
    /// Set only by StartSession and kept through a logout. While it is null, RestoreASession
    /// returns at once and Transfer only logs a message.
    /// </summary>
    WalletLink? link;
    LinkSession? session;
    /// <summary>
    /// The latest timed panel switch, kept so that closing the success panel can stop it.
    /// </summary>
    Routine? waitRoutine;

    /// <summary>
    /// The null! only quiets the compiler: this is null until Scene sets it, as the controls below
    /// are until Build runs.
    /// </summary>
    public CanvasTransport Transport { get; private set; } = null!;
    public Node CustomActionsPanel { get; private set; } = null!;
    public Node CustomTransferPanel { get; private set; } = null!;
    public CanvasButton LoginButton { get; private set; } = null!;
    public CanvasButton RestoreSessionButton { get; private set; } = null!;
    public CanvasButton TransferButton { get; private set; } = null!;
    public CanvasButton LogoutButton { get; private set; } = null!;

    public LinkSession? Session => session;

    public static Template Scene(string rpc, bool lightTheme = false) => new("Link canvas example", node =>
    {
        var example = new CanvasExample(rpc);
        example.Transport = CanvasTransport.Create(node, lightTheme);
        // Build hangs its pages on the component's Node, so the component is added first.
        node.Add(example);
        example.Build(new CanvasKit(lightTheme ? Theme.Light : Theme.Dark));
    });

    public async Task StartSession()
    {
        link = new WalletLink(ExampleSettings.LinkOptions(Transport, rpc));
        // If the login throws, the session stays as it was and DidLogin is skipped.
        session = (await link.Login(Identifier)).Session;
        DidLogin();
    }

    public async Task RestoreASession()
    {
        if (link is null) return;
        session = await link.RestoreSession(Identifier);
        if (session is not null) DidLogin();
    }

    public async Task DoLogout()
    {
        // Removal is awaited before the field is cleared, so if it throws, the session and the
        // buttons stay as they were.
        if (session is { } ended) await ended.Remove();
        session = null;
        SetSessionButtons(false);
    }

    public void ShowTargetPanel(Node targetPanel) => Transport.SwitchToNewPanel(targetPanel);

    /// <summary>Sends what the transfer form under the panel holds.</summary>
    public Task TryTransferTokens(Node transferDetailsPanel) => Transfer(transferDetailsPanel);

    /// <summary>Gives the pasted text to the input field that has the keyboard.</summary>
    public void OnBrowserClipboardPaste(string pastedText)
    {
        // With nothing selected, or a selected object that has no InputField, the paste is
        // dropped.
        if (EventSystem.Current.SelectedObject?.Get<InputField>() is { } field) field.Text = pastedText;
    }

    protected override void OnStarted()
    {
        Transport.DisableTargetPanel(CustomTransferPanel, CustomActionsPanel);
        Transport.CloseButtonOf(Transport.FailurePanel)?.AddAction(() => Transport.SwitchToNewPanel(CustomActionsPanel));
        Transport.CloseButtonOf(Transport.SuccessPanel)?.AddAction(() =>
        {
            // A switch still waiting would otherwise fire later and change the panel after the
            // user has closed this one.
            waitRoutine?.Stop();
            Transport.SwitchToNewPanel(session is null ? CustomActionsPanel : CustomTransferPanel);
        });
        SetSessionButtons(false);
    }

    async Task Transfer(Node form)
    {
        // Both are needed: the session gives the authorization and the link sends the action.
        if (session is not { } signer || link is null)
        {
            Log.Info("Log in first: there is no session", this);
            return;
        }
        var action = TransferForm.Transfer(form, signer.Auth);
        try
        {
            var result = await link.Transact(new TransactArgs { Action = action });
            Log.Info($"Transaction broadcast! {result.Processed?.id}", this);
            // The panel is read after the transaction, so the switch leaves from whatever the
            // transport shows by then. The fields below are reset at once, without waiting for the
            // switch.
            if (Transport.currentPanel is { } shown) waitRoutine = Start(SwitchPanels(shown, CustomTransferPanel, PanelSwitchSeconds));
            TransferForm.Field(form, TransferForm.MemoField).Text = TransferForm.Field(form, TransferForm.ToField).Text = "";
            TransferForm.Field(form, TransferForm.AmountField).Text = "0.00000000";
        }
        catch (Exception failure)
        {
            // The transport's failure panel has already told the user.
            Log.Warning(failure.Message, this);
        }
    }

    /// <summary>
    /// Reads the session without a null check, so callers must set it first.
    /// </summary>
    void DidLogin()
    {
        Log.Info($"{session!.Auth.actor} logged-in", this);
        waitRoutine = Start(SwitchPanels(CustomActionsPanel, CustomTransferPanel, PanelSwitchSeconds));
        // Field also finds inactive fields, so this works while the transfer page is still hidden.
        TransferForm.Field(CustomTransferPanel, TransferForm.FromField).Text = session.Auth.actor ?? "";
        SetSessionButtons(true);
    }

    /// <summary>
    /// Nothing here runs until Start steps through it, and stopping it during the wait leaves the
    /// panels as they are.
    /// </summary>
    IEnumerator<Wait> SwitchPanels(Node fromPanel, Node toPanel, double secondsToWait = 0.1)
    {
        Log.Info("Start counter", this);
        yield return Wait.RealSeconds(secondsToWait);
        Transport.DisableTargetPanel(fromPanel, toPanel);
    }

    /// <summary>
    /// LoginButton is left out, so a login can be started with or without a session.
    /// </summary>
    void SetSessionButtons(bool interactable)
    {
        foreach (var button in (CanvasButton[])[LogoutButton, TransferButton, RestoreSessionButton]) button.Interactable = interactable;
    }
}

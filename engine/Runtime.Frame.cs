/*
 * Moves the world on by a frame when the host calls: steps first, then the frame's hooks,
 * routines, timers and posted work, and animation and late hooks after those. Objects doomed on
 * the way stay until the last hook has run. Pause, focus and quit notices reach components
 * directly, outside that order.
 */
namespace Moonfable.Engine;

public sealed partial class Runtime
{
    const int MaxStepsPerFrame = 8;

    readonly List<SceneObject> doomed = [];

    internal HookTable Hooks { get; } = new();

    /// <summary>Advances the world by one frame that took <paramref name="realSeconds"/>.</summary>
    public void Frame(double realSeconds)
    {
        Clock.BeginFrame(realSeconds);
        Scenes.FinishOperations();
        Hooks.StartPending();
        Input.BeginFrame();
        RunSteps();
        Hooks.Run(Hook.Frame);
        Routines.ResumeAfterFrame();
        Clock.FireTimers();
        mainThread.Drain();
        Hooks.Run(Hook.Animate);
        Hooks.Run(Hook.LateFrame);
        Hooks.Run(Hook.EndOfFrame);
        DestroyDoomed();
    }

    /// <summary>Tells every active component that the application went to the background, or came back.</summary>
    public void SetPaused(bool paused) => Notify(component => component.OnApplicationPause(paused));

    public void SetFocused(bool focused) => Notify(component => component.OnApplicationFocus(focused));

    /// <summary>Gives the pause notice, then the quit notice, and saves the preferences.</summary>
    public void Quit()
    {
        SetPaused(true);
        Notify(component => component.OnApplicationQuit());
        // Last, so that preferences set during the two notices are saved too.
        Preferences.Save();
    }

    internal void DestroyAtEndOfFrame(SceneObject target) => doomed.Add(target);

    void RunSteps()
    {
        // The count is tested before BeginStep, so a ninth step is never begun without its
        // EndStep.
        for (var steps = 0; steps < MaxStepsPerFrame && Clock.BeginStep(); steps++)
        {
            Hooks.Run(Hook.Step);
            Physics.ReportContacts();
            Routines.ResumeAfterStep();
            Clock.EndStep();
        }
        Clock.DropMissedSteps();
    }

    void DestroyDoomed()
    {
        // By index, so that objects doomed during DestroyNow go in this same pass; a foreach would
        // throw.
        for (var i = 0; i < doomed.Count; i++) doomed[i].DestroyNow();
        doomed.Clear();
    }

    void Notify(Action<Component> notice)
    {
        foreach (var component in Scenes.FindAll<Component>())
            if (!component.IsDestroyed) component.Guard(notice);
    }
}

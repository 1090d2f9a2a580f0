// The prize jar, which gathers the fireflies of run after run.
public sealed partial class LoseView
{
    const float ScoreOfFullFlow = 1500;
    const float JarLoopFadeSeconds = 0.4f;

    /// <summary>
    /// PayHearts overwrites the text that holds the placeholder, so the template is kept from its
    /// first call and every later number is filled into that.
    /// </summary>
    string? saveMesTemplate;

    /// <summary>Runs from a full jar to an empty one.</summary>
    public BoundClip? PrizeFillAnimation { get; set; }

    public TextRenderer? PrizePercentage { get; set; }

    /// <summary>Its first text holds "{S}" for the number of hearts.</summary>
    public TextRenderer SaveMesText { get; set; } = null!;

    public ParticleEmitter BottleFireflies { get; set; } = null!;
    public ParticleEmitter FlowFireflies { get; set; } = null!;

    /// <summary>The rate of <see cref="BottleFireflies"/> by how full the jar is.</summary>
    public Curve FireflyEmission { get; set; } = Curve.Linear;

    /// <summary>Their size by how full the jar is.</summary>
    public Curve FireflySize { get; set; } = Curve.Linear;

    public float MinFlowRate { get; set; } = 1;
    public float MaxFlowRate { get; set; } = 20;

    /// <summary>Real seconds.</summary>
    public float CoinFlowTime { get; set; } = 2;

    /// <summary>Real seconds, for the first fireflies to reach the jar.</summary>
    public float CoinFlowWait { get; set; } = 0.75f;

    public AudioSource JarLoopAudio { get; set; } = null!;

    /// <summary>What the jar holds when it is full.</summary>
    public int CurrentPrizeCoins => GameVars.PrizeCoins[Math.Min(Save.PrizeCount, GameVars.PrizeCoins.Count - 1)];

    /// <summary>
    /// With no upper limit on PrizeCoins, the jar can hold more than its size. Both ways of paying
    /// out set it to 0, so a surplus is not carried over.
    /// </summary>
    bool IsJarFull => Save.PrizeCoins >= CurrentPrizeCoins;

    public void UpdatePrizeCounter()
    {
        var ratio = Math.Clamp((float)Save.PrizeCoins / CurrentPrizeCoins, 0, 1);
        // The clip runs from full to empty, hence the inverted share: a jar that is a quarter full
        // samples the clip at 75% of its length.
        PrizeFillAnimation?.Sample((1 - ratio) * PrizeFillAnimation.Clip.Length);
        // Rounding alone would show 100% too early. With 996 of 1000 coins the ratio rounds to
        // 100, but 99% is shown until the jar is really full.
        PrizePercentage?.Text = $"{Math.Min(Round(ratio * 100), IsJarFull ? 100 : 99)}%";
        BottleFireflies.Style = BottleFireflies.Style with { Rate = FireflyEmission.Evaluate(ratio), Size = FireflySize.Evaluate(ratio) };
    }

    /// <summary>
    /// Math.Round takes a midpoint to the even neighbour, so 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    static int Round(double value) => (int)Math.Round(value);

    IEnumerator<Wait> FlowIntoJar()
    {
        var stats = Gui.Views.InGameStatsView;
        if (!stats.Visible) stats.ShowAnimated();
        // The flow grows with the score up to ScoreOfFullFlow. With the default rates, a score of
        // 750 is half way between 1 and 20, which gives 10.5.
        FlowFireflies.Style = FlowFireflies.Style with { Rate = float.Lerp(MinFlowRate, MaxFlowRate, MathF.Min(score / ScoreOfFullFlow, 1)) };
        StopSingle(Fill);
        PlaySingle(Fill);
        yield return Wait.RealSeconds(CoinFlowWait);

        // The jar's content is noted once, before the first Pour changes it. Each Pour works from
        // this value, so the result does not depend on the number of frames.
        var (before, start) = (Save.PrizeCoins, Clock.RealTime);
        while (Clock.RealTime - start < CoinFlowTime && !skip)
        {
            Pour(before, (Clock.RealTime - start) / CoinFlowTime);
            yield return Wait.Frame;
        }
        // The loop can end on a share below 1, by time or by a skip. This last call brings the
        // whole score into the jar in either case.
        Pour(before, 1);
        stats.HideAnimated();
        while (IsPlayingSingle(Fill) && !skip) yield return Wait.Frame;
        if (skip) GoToLastFrameSingle(Fill);
    }

    /// <summary>
    /// Moves a share of the score from the digger to the jar. With 100 in the jar, a score of 50
    /// and a share of 0.5, the digger keeps 25, the jar holds 125 and the score text reads 25.
    /// </summary>
    void Pour(int jarBefore, double share)
    {
        Game.Instance.Digger?.Coins = Round((1 - share) * score);
        Save.PrizeCoins = Round(jarBefore + share * score);
        UpdatePrizeCounter();
        SetScoreText(Round(share * score));
    }

    /// <summary>
    /// Without a yield of its own this is a plain method: the hearts are credited and saved as soon
    /// as it is called, and only the sequence is left for the caller to wait on.
    /// </summary>
    IEnumerator<Wait> PayHearts()
    {
        SaveMesText.Node.Active = true;
        SaveMesText.Text = (saveMesTemplate ??= SaveMesText.Text).Replace("{S}", $"{GameVars.SaveMesPerFlask}");
        // Added as long and then cut to the int range, so a huge balance stops at the maximum
        // instead of turning negative.
        Save.SaveMeCoins = int.CreateSaturating((long)Save.SaveMeCoins + GameVars.SaveMesPerFlask);
        Save.PrizeCoins = 0;
        Save.Save();
        return PlayInRoutine(ShowSaveMes);
    }

    void OfferJar()
    {
        Play(CompleteLoop);
        MakeDefault(CompleteButton);
        CompleteButton.Node.Active = true;
    }

    void OpenJar()
    {
        if (!TouchEnabled || Characters.Instance.ChooseToUnlock() is not { } name) return;
        // Blocks a second press, and the menu button too, since OnMenuButton checks the same flag.
        // One full jar thus unlocks one princess.
        TouchEnabled = false;
        Start(Game.FadeAudio(JarLoopAudio, 0, JarLoopFadeSeconds));
        Play(PrizeComplete, Hide);
        Save.SetCharacterOwned(name, true);
        Gui.Views.CharacterGet.ShowAnimated(name);
        (Save.PrizeCoins, Save.PrizeCount) = (0, int.CreateSaturating(Save.PrizeCount + 1L));
        // Comes after the last change, so that the new princess, the emptied jar and the raised
        // count are all in what is saved.
        Save.Save();
    }
}

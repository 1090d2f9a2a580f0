/// <summary>How the hero's and the screens' animator parameters choose among <see cref="PrincessClips"/>.</summary>
public static class PrincessGraphs
{
    const string Airborne = "Fall|Glide|Plunge";
    const string Landings = "Land|Stomp";
    /// <summary>
    /// AddBlows also derives the trigger names from this list, so a name added here needs a state
    /// in HeroStates and a trigger of the same name with a small first letter.
    /// </summary>
    const string Blows = "HitLeft|HitRight|HitUp|HitDown|AirHitDown|WallHitLeft|WallHitRight|WallHitUp|WallHitDown";
    /// <summary>
    /// WallHitSide strikes at 0.04 seconds, so a longer blend would still mix in the old pose at
    /// its impact.
    /// </summary>
    const float BlowBlend = 0.04f;

    // Seconds into a blow after which running or falling may cut its follow-through short.
    const float FollowThrough = PrincessClips.ImpactTime + 0.07f;

    /// <summary>
    /// The one trigger leads from Idle, Cheer or Sad to Wave and from Wave to Cheer, so repeated
    /// triggers alternate between those two. No transition leads to Idle or Sad; they can only be
    /// where a caller starts.
    /// </summary>
    public static readonly AnimatorGraph Portrait = new AnimatorGraph()
        .State("Idle", PrincessClips.Idle).State("Wave", PrincessClips.Wave).State("Cheer", PrincessClips.Cheer).State("Sad", PrincessClips.Sad)
        .Go("Idle|Cheer|Sad", "Wave", "change_pose", blend: 0.15f)
        .Go("Wave", "Cheer", "change_pose", blend: 0.15f);

    public static readonly AnimatorGraph Hero = AddMovement(AddBlows(HeroStates()));

    static AnimatorGraph HeroStates() => new AnimatorGraph()
        .State("Idle", PrincessClips.Idle).State("Run", PrincessClips.Run)
        .State("Fall", PrincessClips.Fall).State("Glide", PrincessClips.Glide).State("Plunge", PrincessClips.Plunge)
        .State("Land", PrincessClips.Land).State("Stomp", PrincessClips.Stomp)
        .State("HitLeft", PrincessClips.HitSide, Facing.Left).State("HitRight", PrincessClips.HitSide, Facing.Right)
        .State("WallHitLeft", PrincessClips.WallHitSide, Facing.Left).State("WallHitRight", PrincessClips.WallHitSide, Facing.Right)
        .State("HitUp", PrincessClips.HitUp).State("HitDown", PrincessClips.HitDown).State("AirHitDown", PrincessClips.AirHitDown)
        .State("WallHitUp", PrincessClips.WallHitUp).State("WallHitDown", PrincessClips.WallHitDown)
        .State("GlideLeft", PrincessClips.Glide, Facing.Left).State("GlideRight", PrincessClips.Glide, Facing.Right);

    static AnimatorGraph AddBlows(AnimatorGraph graph)
    {
        // Shares the trigger "hitDown" with HitDown, and only this one asks that she falls. It
        // does not blend, since its blow lands after just 0.05 seconds.
        graph.Go(AnimatorGraph.Any, "AirHitDown", "hitDown", Falls, blend: 0);
        // AirHitDown is left out because its name would yield the trigger "airHitDown" and no
        // condition. The others follow the rule: "WallHitUp" listens to "wallHitUp".
        foreach (var state in Blows.Split('|').Where(state => state != "AirHitDown"))
            graph.Go(AnimatorGraph.Any, state, trigger: char.ToLowerInvariant(state[0]) + state[1..], blend: BlowBlend);
        // These two are in neither Airborne nor Landings, so no movement rule leaves them; the
        // plain transition to Glide is their way back to those rules.
        return graph.Go(AnimatorGraph.Any, "GlideLeft", "fallLeft").Go(AnimatorGraph.Any, "GlideRight", "fallRight")
            .Go("GlideLeft|GlideRight", "Glide");
    }

    /// <summary>
    /// Conditions overlap, and the narrower stands first: falling with an open parachute and
    /// "hammerfall" meets Glide, Plunge and Fall alike, and on the ground "hammerfall" meets both
    /// Stomp and Land. Keep that order when adding a rule. Glide has no rule to Fall or Plunge, so
    /// it lasts until she lands or a trigger breaks in. A blow can be left for Fall or Run after
    /// 0.2 seconds; otherwise it plays out and goes to Idle.
    /// </summary>
    static AnimatorGraph AddMovement(AnimatorGraph graph) => graph
        .Go("Idle|Run|Fall|Plunge|" + Landings, "Glide", when: Glides, blend: 0.14f)
        .Go("Idle|Run|Fall|" + Landings, "Plunge", when: hero => Falls(hero) && hero.GetBool("hammerfall"))
        .Go("Idle|Run|" + Landings, "Fall", when: Falls)
        .Go(Airborne, "Stomp", when: hero => !Falls(hero) && hero.GetBool("hammerfall"), blend: 0.02f)
        .Go(Airborne, "Land", when: hero => !Falls(hero), blend: 0.03f)
        .Go(Blows, "Fall", when: hero => hero.StateTime > FollowThrough && Falls(hero))
        .Go(Blows, "Run", when: hero => hero.StateTime > FollowThrough && hero.GetBool("moving"))
        .Go("Idle|" + Landings, "Run", when: hero => hero.GetBool("moving"), blend: 0.05f)
        .Go("Run", "Idle", when: hero => !hero.GetBool("moving"), blend: 0.12f)
        .Go(Blows + "|" + Landings, "Idle", atEnd: true);

    static bool Falls(Animator hero) => hero.GetBool("falling");

    static bool Glides(Animator hero) => Falls(hero) && hero.GetFloat("parachute") > 0;
}

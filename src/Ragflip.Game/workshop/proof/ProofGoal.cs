namespace Ragflip.Game;

/// <summary>
/// What a proof asks of a spawn point's jump: a landing in a zone that meets the level's special, if it has one; and the
/// search grid that can reach it (a jump without a tuck, two tucks, or the usual single tuck).
/// </summary>
internal sealed record ProofGoal(LevelSpecial? Special)
{
    /// <summary>Whether the attempt, made in <paramref name="stance"/>, reached the goal.</summary>
    public bool Met(AttemptReport r, int stance) => r.Outcome == AttemptOutcome.ZoneLanding && (Special == null || Special.IsMet(
        new JumpOutcome(default, LevelMode: true, r.Flips, r.Tucks, Tucked: r.Tucks > 0, Waited: false, StoppedTuck: false, r.LandedOnObstacle,
            Freeplay: false, stance, TargetCount: 0, RedZoneCount: r.Zone == RedZone ? 1 : 0), r.LandedOn));

    const int RedZone = 2;

    /// <summary>The stances worth trying: the other stance's special asks for the gainer.</summary>
    public IReadOnlyList<int> Stances => Special?.Kind == SpecialKind.OtherStance ? [1] : [0, 1];

    public SearchGrid Grid => Special switch
    {
        { Kind: SpecialKind.NoTuck } => SearchGrid.Default with { Holds = [0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1.0f, 1.1f, 1.2f], Tucks = 0 },
        { Kind: SpecialKind.Tucks, Count: 2 } => SearchGrid.Default with { TuckDelays = [0.2f, 0.3f, 0.4f], TuckLengths = [0.1f, 0.2f, 0.3f], Tucks = 2, TuckGap = 0.1f },
        _ => SearchGrid.Default,
    };
}

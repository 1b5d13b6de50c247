/*
 * Plays as a chain of tween callbacks: ExcuteSkill throws the rope, then Swing, JumpOff and Land
 * each start when the tween before is done. The flag movingOnTween is raised at the throw and
 * lowered in Land. The rope field holds the live rope until DropRope gives it up.
 */
namespace VQ.SkillEnemy;

/// <summary>An entrance: the owner throws a rope above the screen, swings in on it and somersaults off.</summary>
public class SpidermanSkill : EnemyAttackSkill
{
    const float AnchorAboveScreen = 2;
    const float ThrowSeconds = 0.2f;
    const float SwingSeconds = 1;
    const float JumpSeconds = 1;
    const float StraightDown = -90;
    const float Somersault = 1080;

    public required SpidermanRope spidermanRopePrefabs;
    /// <summary>
    /// Serves as the anchor's margin from the screen edges and as both the length and the height of
    /// the final jump.
    /// </summary>
    public float offsetPos = 2;

    SpidermanRope? rope;

    public override void OnInit()
    {
        base.OnInit();
        ExcuteSkill();
    }

    public override void ExcuteSkill()
    {
        Owner.mover.movingOnTween = true;
        var thrown = rope = Helper.Spawn(spidermanRopePrefabs, Position, 0, null);

        var screen = ResolutionManager.Instance;
        var anchor = new Vector2(
            Rng.Range(screen.ScreenLeftEdge + offsetPos, screen.ScreenRightEdge - offsetPos),
            screen.ScreenTopEdge + AnchorAboveScreen);
        // The rope is one unit long, so its x scale is its length. Turned from the anchor towards
        // the owner, its free end reaches back to the owner's spot once the rope arrives.
        thrown.Node.LocalScale = new Vector2(Vector2.Distance(anchor, Position), 1);
        thrown.Node.LocalRotation = Helper.Get2DAngle(Position - anchor);
        thrown.Node.MoveTo(anchor, ThrowSeconds).OnDone(() => Swing(thrown));
    }

    // An owner killed in mid-swing lets go, or the rope would drag about whichever enemy the pool makes of it next.
    protected override void OnDisabled()
    {
        DropRope();
        base.OnDisabled();
    }

    void Swing(SpidermanRope taut)
    {
        var fromVehicle = taut.Position - Player.Instance.Position;
        // Turns the rope from its present angle to straight down: one at -120 degrees turns by 30.
        taut.Node.RotateBy(Helper.Get180Anlge(StraightDown - taut.Node.LocalRotation), SwingSeconds).OnDone(JumpOff).OnStep(() =>
        {
            // Holding the offset from the vehicle carries the swing along with it. The rope moves
            // first, since the owner is then placed at its end.
            taut.Position = Player.Instance.Position + fromVehicle;
            Owner.Position = taut.childTransform.Position;
        });
    }

    void JumpOff()
    {
        DropRope();
        Owner.Node.RotateBy(Somersault, JumpSeconds);
        Owner.Node.JumpTo(Position + Rng.InUnitCircle.Normalized() * offsetPos, offsetPos, JumpSeconds).OnDone(Land);
    }

    void Land()
    {
        Owner.Node.LocalRotation = 0;
        Owner.mover.movingOnTween = false;
    }

    void DropRope()
    {
        // JumpOff and OnDisabled both come here; clearing the field makes a second call do
        // nothing.
        rope?.Despawn();
        rope = null;
    }
}

namespace VQ.Skill;

/// <summary>Calls bolts down on random points of the view. Its equipment rings each strike with further blasts.</summary>
public class LightningSupportActiveSkill : ActiveSkill
{
    const float SideMargin = 0.5f;
    const float EndMargin = 1.5f;

    // On top of one height of the view, so that a bolt waits out of sight.
    const float Headroom = 2;

    public override void ExcuteSkill()
    {
        for (var i = 0; i < baseBulletNumb; i++)
            CallLightning();
    }

    public void CallLightning()
    {
        var view = ResolutionManager.instance;
        var mark = new Vector2(
            Rng.Range(view.ScreenLeftEdge + SideMargin, view.ScreenRightEdge - SideMargin),
            Rng.Range(view.ScreenBottomEdge + EndMargin, view.ScreenTopEdge - EndMargin));
        var sky = mark + new Vector2(0, view.ScreenHigh + Headroom);
        var bolt = Helper.SpawnBullet<LightningSupportBullet>(bulletPrefabs, sky, 0, null);
        bolt.tarPos = mark;
        if (hasEquipment)
            bolt.exploseNumb = (int)equipmentEffectValue;

        InitBullet(bolt);
    }
}

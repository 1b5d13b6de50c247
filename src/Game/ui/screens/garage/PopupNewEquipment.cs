namespace VQ.UI;

/// <summary>Announces one new item. Every item gets a copy of its own, which destroys itself on closing.</summary>
public class PopupNewEquipment : UIBase
{
    const float RevealDelay = 0.5f;
    const float GrowSeconds = 0.5f;

    public required UIEquipmentItem uiItem;
    public required Node fxShow;
    public float maxScale = 1.5f;

    Equipment? currentE;

    // A fused item is owned from the first moment, but announcing it then would cover the machine at work.
    static bool IsFusing => UIManager.Instance.uISelectVehicle.waitUpdate;

    public override void InitUI()
    {
        fxShow.Active = false;
        uiItem.Node.Scale = 0;
    }

    public void InitEquipment(Equipment e)
    {
        currentE = e;
        Run(IEReveal());
    }

    public override void AfterHideAction() => Node.Destroy();

    protected override IEnumerator<Wait> IEShow()
    {
        while (IsFusing)
        {
            ((Box)Node).Alpha = 0;
            yield return Wait.Frame;
        }

        for (var opening = base.IEShow(); opening.MoveNext();)
            yield return opening.Current;
    }

    IEnumerator<Wait> IEReveal()
    {
        while (IsFusing)
            yield return Wait.Frame;

        yield return Wait.Seconds(RevealDelay);
        uiItem.Init(currentE, inventory: false, mergUI: false);
        uiItem.Node.ScaleTo(maxScale, GrowSeconds).Eased(Ease.OutBack);
        fxShow.Active = true;
    }
}

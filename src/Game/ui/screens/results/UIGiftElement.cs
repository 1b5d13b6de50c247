/*
 * Fills a reward cell from a gift resource, or hides the cell when there is none. The resource is
 * kept so that ReceivedResource can hand it out later.
 */
namespace VQ.UI;

/// <summary>A cell that shows one reward.</summary>
public class UIGiftElement : Component
{
    public required Image iconReward;
    public required Image rewardBG;
    public required Label txtValue;
    public required Node iconReceived;
    public required Node iconHighlight;
    public GiftResource? currentGiftResource;

    public void InitResource(GiftResource? resource, bool showHightlight, bool received)
    {
        currentGiftResource = resource;
        // A null resource hides the cell and leaves its old contents in place, so one list of
        // cells can serve a shorter list of gifts.
        Node.Active = resource != null;
        if (resource == null)
            return;

        iconReward.Sprite = resource.GetIconReward();
        txtValue.Text = $"x{resource.valueInt}";
        iconReceived.Active = received;
        iconHighlight.Active = showHightlight;
        // Turned off first because a reused cell may still carry the background of an earlier
        // piece of equipment.
        rewardBG.Node.Active = false;
        if (resource is { resourceType: EResource.Equipment, equipmentResource: { } item })
        {
            rewardBG.Node.Active = true;
            rewardBG.Sprite = SpriteManager.Instance.GetEquipmentBG(item.EquipmentBase.Rarity);
        }
    }

    public void ReceivedResource() => currentGiftResource?.ReceivedReward();
}

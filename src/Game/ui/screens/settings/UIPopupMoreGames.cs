namespace VQ.UI;

/// <summary>Leads to the store page of our other games.</summary>
public class UIPopupMoreGames : UIBase
{
    public string tarskURL => RemoteConfigReader.GetStringConfig("linkmoregame", QuorlenConfig.MoreGamesLink);

    public override void InitUI() { }

    public void OnClickedTarsk()
    {
        Analytics.LogEventByName("TarskEndvaleClickMoreGame");
        Helper.OpenLink(tarskURL);
    }
}

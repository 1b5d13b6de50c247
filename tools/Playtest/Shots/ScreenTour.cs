/*
 * Lists the sights of the game, each a name, the steps that pose it and, where it does not start
 * from the usual home screen, a way to launch its game. Sights joins the groups into one sequence,
 * and small factories add what pictures have in common, such as the wait to come to rest or the
 * second, full version. Listing them plays nothing, because both launch and steps are delegates
 * that run when a sight is visited. A visit has a game of its own, so a sight cannot lean on what
 * an earlier one did.
 */
namespace Tarsk.Playtest;

/// <summary>Every screen of the game, empty and full. The pictures and the layout test both take this tour.</summary>
public static partial class ScreenTour
{
    /// <summary>
    /// The list is built anew at each reading. PhotoShoot puts a folder before each name and
    /// filters on the result, so names should stay unique, or one picture would overwrite another.
    /// </summary>
    public static IEnumerable<Sight> Sights =>
        [.. Launch, .. Tutorial, .. Home, .. Garage, .. Run, .. Results, .. Ads, .. Tester];

    static UIManager Screens => UIManager.Instance;

    /// <summary>
    /// The first two share a bare launch and differ in how long they wait: after one second the
    /// game is still loading, after three it asks for consent. The other two start at home and open
    /// their popups by hand.
    /// </summary>
    static IEnumerable<Sight> Launch =>
    [
        new("loading", game => game.Wait(1), () => new TestGame()),
        new("consent", game => game.Wait(3), () => new TestGame()),
        Still("ad_consent", game => Closed<UIConsentIS>(game).Show(null)),
        Still("loading_bar", game => Closed<UIFakeLoading>(game).Show(null, null)),
    ];

    /// <summary>
    /// Every hint is reached in a fresh game played from the start of the tutorial. A subject must
    /// match the end of a text key, since guns leads to the text tutorial_guns, and PlayToHint
    /// waits for exactly those words.
    /// </summary>
    static IEnumerable<Sight> Tutorial =>
    [
        new("tutorial_start", Settle, Newcomer),
        .. ((string[])["guns", "kills", "enemy", "gems", "cards", "slots", "stars", "evolution", "boss", "victory", "upgrade", "play"])
            .Select(subject => new Sight($"tutorial_{subject}", game => PlayToHint(game, subject), Newcomer)),
    ];

    static IEnumerable<Sight> Home =>
    [
        .. Twice("home", _ => { }),
        .. Twice("shop", _ => Screens.OpenPopupShop()),
        .. Twice("wheel", _ => Screens.OpenPopupLuckyWheel()),
        .. Twice("daily_gift", _ => Screens.OpenPopupDailyLogin()),
        .. Twice("no_ads", game => Closed<PopUpNoAds>(game).Show()),
        .. Twice("endless", _ => Screens.OpenPopupEndless()),
        .. Twice("tower", _ => Screens.OpenPopupTowerLevel()),
        Still("tower_conquered", _ =>
        {
            // The climb takes one step for each floor up to the maximum, claiming a gift each
            // time. The popups for new items are hidden last, which leaves the tower popup
            // showing.
            ClimbTower(TowerController.Instance.MaxLevelTower);
            Screens.OpenPopupTowerLevel();
            CollectNewItems();
        }),
        Still("tower_promotion", _ => Screens.OpenPopupPromoteTower()),
        Still("challenges", _ => Screens.OpenPopupChallenger()),
        Still("settings", Taps("Settings", "Switch music")),
        Still("more_games", _ => Screens.OpenPopupMoreGames()),
        Still("rating", Taps("Rate")),
        Still("new_item", _ => EquipmentController.Instance.GetNewEquipByRarity(ERarity.Legendary)),
        Toast("coins", () => Screens.ShowTextNotEnoughCoin()),
        Toast("internet", () => Screens.ShowTextNoInternet()),
        Toast("ads", () => Screens.ShowTextNoAds()),
        Toast("no_browser", () => Screens.ShowTextNoBrowser(QuorlenConfig.RatingLink)),
    ];

    /// <summary>
    /// There is one sight for each unlock type, so a new value of the enum adds a picture by
    /// itself, provided that some vehicle uses it.
    /// </summary>
    static IEnumerable<Sight> Garage =>
    [
        .. Twice("garage", Taps("Garage")),
        .. Enum.GetValues<EUnlockType>().Select(type => Still($"garage_{type}".ToLowerInvariant(), game => BrowseTo(game, type))),
        Still("garage_unlockable", game =>
        {
            // The kill count is raised before browsing, so that a vehicle unlocked by kills is
            // shown with its condition met.
            Player.Instance.playerData.totalEnemyKill = 1_000_000;
            BrowseTo(game, EUnlockType.Kill_Count);
        }),
        Still("garage_help", Taps("Garage", "Garage help")),
        Still("item_details", MakeVeteran + Taps("Garage") + Settle + TapFirstItem),
        Still("fuse", Taps("Garage", "Fuse mode")),
        Still("fuse_back", Taps("Garage", "Fuse mode") + Back),
        Still("fuse_full", MakeVeteran + Taps("Garage", "Fuse mode") + FillFuseSlots),
    ];

    /// <summary>
    /// Most of these add their steps to Begin, which starts the run and plays three seconds
    /// unharmed. Back follows whatever opened the popup, since it waits for something on top that
    /// accepts the key. Each chest tier gives two sights, closed and opened, with names in lower
    /// case.
    /// </summary>
    static IEnumerable<Sight> Run =>
    [
        .. TwiceInRun("run", _ => { }),
        .. TwiceInRun("skill_choice", _ => GameplayManager.Instance.LevelUp()),
        Still("skill_choice_evolution", Begin(GameType.Campaign) + OfferEvolution),
        .. TwiceInRun("pause", Taps("Pause")),
        Still("give_up", Begin(GameType.Campaign) + Taps("Pause", "Leave")),
        Still("give_up_back", Begin(GameType.Campaign) + Taps("Pause", "Leave") + Back),
        Still("warning", Begin(GameType.Campaign) + (_ => GameplayManager.Instance.StartWarning())),
        .. Enum.GetValues<TypeChest>().SelectMany(tier => (Sight[])
        [
            Still($"chest_{tier}".ToLowerInvariant(), Chest(tier)),
            Still($"chest_{tier}_open".ToLowerInvariant(), Chest(tier) + Taps("Open chest") + Settle),
        ]),
        Still("revive", Begin(GameType.Campaign) + Wreck),
        Still("revive_back", Begin(GameType.Campaign) + Wreck + Back),
        Still("revive_free", Begin(GameType.Campaign) + (_ => Learn(nameof(EPassiveSkill.Revival), 1)) + Wreck),
    ];

    static IEnumerable<Sight> Results =>
    [
        .. TwiceInRun("victory", End(won: true)),
        .. TwiceInRun("fail", End(won: false)),
        .. TwiceInRun("win_popup", ShowWinPopup),
        Still("endless_result", Begin(GameType.Endless) + End(won: false)),
        Still("tower_victory", Begin(GameType.Tower) + End(won: true)),
        Still("tower_fail", Begin(GameType.Tower) + End(won: false)),
    ];

    /// <summary>
    /// An ad covers the screen right after launch, which the first sight shows as it is. The others
    /// have to close it before any other button can be reached.
    /// </summary>
    static IEnumerable<Sight> Ads =>
    [
        new("ad_app_open", Settle, WithAds),
        Still("ad_banner_home", Taps("Close ad"), WithAds),
        Still("ad_banner_collapsed", Taps("Close ad", "Collapse banner"), WithAds),
        Still("ad_banner_run", Taps("Close ad", "Play"), WithAds),
        Still("ad_video", Taps("Close ad", "Upgrade attack"), WithAds),
        Still("ad_interstitial", Taps("Close ad", "Play") + PlayToInterstitial, WithAds),
    ];

    /// <summary>
    /// These use the tester option with the tutorial and ads off, and reach their screens by taps
    /// alone, so that whatever the option adds is shown along the way.
    /// </summary>
    static IEnumerable<Sight> Tester =>
    [
        Still("tester_home", _ => { }, AsTester),
        Still("tester_garage", Taps("Garage", "Next vehicle"), AsTester),
        Still("tester_endless", Taps("Challenge", "Endless challenge"), AsTester),
        Still("tester_tower", Taps("Challenge", "Tower challenge"), AsTester),
        Still("tester_run", Taps("Play"), AsTester),
    ];

    /// <summary>A screen once it has come to rest.</summary>
    static Sight Still(string name, Action<TestGame> open, Func<TestGame>? start = null) => new(name, open + Settle, start);

    /// <summary>For a new player and for a veteran.</summary>
    static Sight[] Twice(string name, Action<TestGame> open) => [Still(name, open), Still($"{name}_full", MakeVeteran + open)];

    /// <summary>At the start of a run and with every slot filled.</summary>
    static Sight[] TwiceInRun(string name, Action<TestGame> open) =>
        [Still(name, Begin(GameType.Campaign) + open), Still($"{name}_full", Begin(GameType.Campaign) + Prosper + open)];

    /// <summary>
    /// A toast is pictured 0.2 seconds after it is raised. It does not go through Still, whose
    /// two-second wait could outlast the message.
    /// </summary>
    static Sight Toast(string subject, Action show) => new($"toast_{subject}", game =>
    {
        show();
        game.Wait(0.2f);
    });
}

namespace VQ.Content;

/// <summary>The first run's script and the prompt that starts it.</summary>
public static class TutorialScene
{
    public static void Build(Node root, UIManager screens)
    {
        var hint = root.Find<PopupTut>(includeInactive: true)!;
        var prompt = Prompt((Box)hint.Node.Parent!);
        var tutorial = new Node("Tutorial", root).Add(new TutorialController
        {
            tutorialSteps = Script(screens),
            enemyToSpawn = Enemies.Grunt,
            popupTut = hint,
            popupTaptoPlay = prompt.Node,
            firstEnemyArea = HudLayout.Open,
        });
        prompt.OnClick(tutorial.OnFirstTap);
    }

    // The hints that wait stand in the order of the controller's events.
    // The second must not wait, or the weapon would be dealt twice. A hint that asks for more than a click is followed
    // by a long stretch of play, so that what it asks is not cut short: the first enemy comes half a second after the
    // opening hints and its first death a second or two before the gems' hint, so steering is asked for on the gems'.
    static List<TutorialStep> Script(UIManager screens)
    {
        var (hud, choice, home) = (screens.uIInGame, screens.uISelectSkill, screens.uiHome);
        var firstCard = choice.slotItems[0];
        var evolution = new Node("Evolution marker", choice.Node).Add(new EvolutionMarker { cards = choice.slotItems });
        var attack = home.upgradeItems.Single(item => item.UpgradeType == GolobalUpgrade.Attack_Increase).Node;
        return
        [
            Lit("guns", null),
            Pointing("kills", hud.textKill.Node),
            Awaited(Pointing("enemy", null)),
            Awaited(Pointing("gems", hud.expBar)),
            Awaited(Pointing("cards", firstCard.Icon.Node)),
            Awaited(Pointing("slots", choice.skillBar.activeIconSlots[1].Node)),
            Awaited(Pointing("stars", firstCard.listStar[0].Node.Parent)),
            Awaited(Pointing("evolution", evolution.Node)),
            Remark("boss"),
            Awaited(Remark("victory")),
            Awaited(Lit("upgrade", attack, attack.Get<Button>())), // The tile has a hand of its own.
            Lit("play", home.PlayButton.Node),
        ];
    }

    /// <param name="target">Without one, the place that the controller sets, or else the middle of the screen.</param>
    static TutorialStep Pointing(string subject, Node? target) => Lit(subject, target, hand: true);

    static TutorialStep Lit(string subject, Node? target, Button? button = null, bool hand = false) => new()
    {
        HintTextKey = $"tutorial_{subject}",
        targetAnchor = target,
        interactButton = button,
        showBlackBG = true,
        activeHand = hand,
        hideOnClick = true,
    };

    static TutorialStep Remark(string subject) => new() { HintTextKey = $"tutorial_{subject}", hideOnClick = true };

    static TutorialStep Awaited(TutorialStep step)
    {
        step.WaitCondition = true;
        return step;
    }

    static Button Prompt(Box canvas)
    {
        var prompt = Box.Filling("Click to play", canvas).Hidden();
        prompt.Picture("ui/fade", 0, 400, 740, 490).Tinted(Palette.Night.WithAlpha(0.9f));
        prompt.Picture("ui/fade", 0, -400, 740, 490).Tinted(Palette.Night).Box.LocalRotation = 180;
        prompt.Picture("ui/logo", 0, 430, 462, 252);
        prompt.Ribbon("tutorial_title", 230, 480, Paint.Blue);
        prompt.Area("Call", 0, -300, 0, 0).Pulsing(0.05f).Caption("tutorial_start", 0, 0, 600, 90, 68);
        prompt.Hand(150, -350);
        return prompt.Add(new Button { ShowsPress = false });
    }
}

/*
 * Visits named sights of the screen tour and inspects what the running game then shows. Theories
 * pass only a sight's name, and the test looks it up again with Single, so a name must occur
 * exactly once in the tour. One readability check serves both the general visit and the sweeps
 * that push skills and equipment through a single open card or popup. Positions are compared in
 * world space, where the canvas is centred on zero.
 */
using System.Text.RegularExpressions;

namespace Tarsk.Game.Tests;

/// <summary>What holds for every screen, in each state that the tour shows it in.</summary>
public partial class LayoutTests
{
    const float SmallestType = 20;
    /// <summary>
    /// World height of the banner's upper edge: the canvas reaches from minus half its height
    /// upwards, and the lowest 100 units are kept for the banner.
    /// </summary>
    const float BannerTop = 100 - Canvas.Height / 2;

    public static TheoryData<string> Sights => [.. ScreenTour.Sights.Select(sight => sight.Name)];

    // An underscore, a placeholder that nothing filled, or words run together in code style.
    [GeneratedRegex("[_{}]|[a-z][A-Z][a-z]")]
    private static partial Regex Identifier { get; }

    [Theory]
    [MemberData(nameof(Sights))]
    public void Its_words_can_be_read_its_controls_keep_off_the_banner_and_none_of_its_art_is_missing(string name)
    {
        using var game = ScreenTour.Sights.Single(sight => sight.Name == name).Visit();

        AssertReadable(game);
        Assert.Empty(game.TappableButtons.Where(button => LiesOnBanner(game, button.Box)).Select(button => button.Node.Name));
        Assert.Empty(Art.Missing);
    }

    // The ones whose way there is staged by hand, and could miss.
    public static TheoryData<string, string> RunPopups => new()
    {
        { "revive", "No revive" },
        { "revive_free", "Free revive" },
        { "pause", "Continue" },
        { "fail", "Home" },
    };

    [Theory]
    [MemberData(nameof(RunPopups))]
    public void A_sight_of_a_run_shows_its_popup(string name, string button)
    {
        using var game = ScreenTour.Sights.Single(sight => sight.Name == name).Visit();

        Assert.True(game.CanTap(button), $"{name} offers only {string.Join(", ", game.TappableNames)}.");
    }

    [Fact]
    public void Every_skill_fits_its_card_at_every_level()
    {
        using var game = ScreenTour.Sights.Single(sight => sight.Name == "skill_choice").Visit();
        var card = UIManager.Instance.uISelectSkill.slotItems[0];
        string[] skills = [.. Enum.GetNames<EActiveSkill>(), .. Enum.GetNames<EEvoleSkill>(), .. Enum.GetNames<EPassiveSkill>()];

        // As on a chest's card, the text is that of the level given and not of the next one held.
        card.isChestItem = true;
        foreach (var skill in skills)
        {
            // Levels count from 1 up to and including the top one, so a skill whose top level is 1
            // is checked once.
            for (var level = 1; level <= SkillController.Instance.GetMaxLevel(skill); level++)
            {
                card.InitSkill(skill, level, canClick: true);
                // The check reads the labels on show, so the description is switched on by hand
                // lest a hidden one be passed over.
                card.textDesc.Node.Active = true;
                AssertReadable(game);
            }
        }
    }

    [Fact]
    public void Every_item_fits_its_details()
    {
        using var game = ScreenTour.Sights.Single(sight => sight.Name == "item_details").Visit();
        var details = UIManager.Instance.popupEquipmentInfo;
        foreach (var entry in EquipmentController.Instance.dataBaseEquipment.dataEquipment.Values)
        {
            details.ShowUI(details.saveArea, new Equipment(entry), activeUseButton: false);
            game.Wait(0.4f);
            AssertReadable(game);
        }
    }

    static void AssertReadable(TestGame game)
    {
        var labels = game.Showing<Label>().Where(label => label is { Visible: true, Text: not "", Node: Box }).ToList();
        // Without a label the checks below would pass on an empty list and prove nothing.
        Assert.NotEmpty(labels);
        Assert.Empty(TextsWhere(label => label.Overflows));
        // A size of zero is let through, as such text is scaled away entirely. A 30 point label at
        // half scale measures 15 and fails, while a 40 point one measures 20 and passes.
        Assert.Empty(TextsWhere(label => SizeOnCanvas(label) is > 0 and < SmallestType));
        Assert.Empty(TextsWhere(label => Identifier.IsMatch(label.Text)));

        IEnumerable<string> TextsWhere(Func<Label, bool> isWrong) => labels.Where(isWrong).Select(label => label.Text);
    }

    /// <summary>
    /// The length of the transformed unit vector is the vertical scale, which neither rotation nor
    /// position changes. Rounding lets 19.6 pass as 20.
    /// </summary>
    static float SizeOnCanvas(Label label) =>
        MathF.Round(label.DrawnFontSize * Vector2.TransformNormal(Vector2.UnitY, label.Node.Matrix).Length());

    // The ads' own buttons belong there, and a tap anywhere on the screen is no control.
    static bool LiesOnBanner(TestGame game, Box control) =>
        !Lineage(control).Contains(game.World.KeptRoot)
        && control.Bounds.Height < Canvas.Height
        && Lineage(control).OfType<Box>().Where(box => box == control || box.Clips).Max(Bottom) < BannerTop;

    /// <summary>
    /// LiesOnBanner takes the highest of these edges among the control and its clipping ancestors,
    /// since a clip hides what hangs below it. On a canvas 1000 high the banner's top is -400: a
    /// button ending at -450 lies on it, unless a clip ending at -380 cuts it off.
    /// </summary>
    static float Bottom(Box box) => box.ToWorld(box.Bounds.At(Anchors.Bottom)).Y;

    /// <summary>
    /// Runs from the node itself up to its root, so a control counts among its own lineage.
    /// </summary>
    static IEnumerable<Node> Lineage(Node node) => node.Parent is { } parent ? Lineage(parent).Prepend(node) : [node];
}

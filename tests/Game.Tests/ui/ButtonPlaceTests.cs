namespace Tarsk.Game.Tests;

/// <summary>
/// A screen's buttons stand where the player's hand expects them: each in one place on every showing, whatever rows or
/// offers the showing holds, and never a video where another showing had a plain button.
/// </summary>
public class ButtonPlaceTests
{
    // The centres of one button on two showings may differ by a bob or a pulse, never by a row.
    const float Drift = 5;

    public static TheoryData<string, string[]> Showings => new()
    {
        { "boss chest", ["chest_wooden", "chest_wooden_open", "chest_silver", "chest_silver_open", "chest_golden", "chest_golden_open"] },
        { "end of run", ["victory", "victory_full", "fail", "fail_full", "endless_result", "tower_victory", "tower_fail"] },
        { "revive", ["revive", "revive_free"] },
        { "wheel", ["wheel", "wheel_full"] },
        { "endless", ["endless", "endless_full"] },
        { "shop", ["shop", "shop_full"] },
        { "daily gift", ["daily_gift", "daily_gift_full"] },
        { "no ads", ["no_ads", "no_ads_full"] },
        { "item details", ["item_details"] },
        {
            "garage", [
                "garage", "garage_full", "garage_ads", "garage_coin", "garage_kill_count", "garage_level_reach",
                "garage_spend_coin", "garage_tower", "garage_unlockable",
            ]
        },
        { "fuse", ["fuse", "fuse_full"] },
        { "skill choice", ["skill_choice", "skill_choice_full", "skill_choice_evolution"] },
    };

    [Theory]
    [MemberData(nameof(Showings))]
    public void Each_button_keeps_its_place_and_no_video_stands_where_a_plain_button_stood(string screen, string[] sights)
    {
        var seen = sights.SelectMany(name => Places(ScreenTour.Sights.Single(sight => sight.Name == name))).ToList();

        foreach (var same in seen.GroupBy(place => place.Name))
        {
            var first = same.First();
            foreach (var other in same)
                Assert.True(Vector2.Distance(first.Rect.Centre, other.Rect.Centre) <= Drift,
                    $"{screen}: {same.Key} stands at {first.Rect.Centre} on {first.Sight} and at {other.Rect.Centre} on {other.Sight}.");
        }

        foreach (var video in seen.Where(place => place.IsVideo))
        {
            foreach (var plain in seen.Where(place => !place.IsVideo && place.Rect.Overlaps(video.Rect)))
                Assert.Fail($"{screen}: the video {video.Name} on {video.Sight} covers {plain.Name} on {plain.Sight}.");
        }
    }

    record Place(string Sight, string Name, Rect Rect, bool IsVideo);

    static List<Place> Places(Sight sight)
    {
        using var game = sight.Visit();

        // Buttons that share a name, as the cells of a grid do, are told apart by their order.
        return [.. game.TappableButtons.GroupBy(button => button.Node.Name).SelectMany(same => same.Select((button, i) =>
            new Place(sight.Name, i == 0 ? same.Key : $"{same.Key} {i + 1}", OnCanvas(button.Box), IsVideo(button))))];
    }

    static bool IsVideo(Button button) =>
        button.Node.Subtree().Any(node => node.ActiveInScene && node.Get<Image>()?.Sprite?.Name == "ui/icon_video");

    static Rect OnCanvas(Box box)
    {
        var (a, b) = (box.ToWorld(box.Bounds.Min), box.ToWorld(box.Bounds.Max));
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}

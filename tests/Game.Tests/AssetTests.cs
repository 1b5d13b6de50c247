namespace Tarsk.Game.Tests;

/// <summary>The drawings and sounds that are baked, against those that the game asks for.</summary>
public class AssetTests
{
    // Only the window shows it.
    const string WindowIcon = "ui/app_icon";

    [Fact]
    public void The_game_uses_every_drawing_and_sound_and_asks_for_no_other()
    {
        // The scene asks for everything as it is built, but for the icons, which are looked up when they are shown.
        using var game = TestGame.InRun(GameType.Campaign);
        string[] skills = [.. Enum.GetNames<EActiveSkill>(), .. Enum.GetNames<EEvoleSkill>(), .. Enum.GetNames<EPassiveSkill>()];
        Assert.All(skills, skill => Assert.NotNull(SkillController.Instance.GetSkillSprite(skill)));
        Assert.All(Enum.GetValues<EBaseEquipment>(), kind => Assert.NotNull(SpriteManager.Instance.GetEquipmentIcon(kind)));

        // Frames, silhouettes and glyphs have a # in their names.
        var drawings = Art.Names.Where(name => !name.Contains('#') && name != WindowIcon);
        Assert.Empty(drawings.Except(Art.Requested));
        Assert.Empty(Sounds.All.Select(clip => clip.Name).Except(Sounds.Requested));
        Assert.Empty(Art.Missing);
        Assert.Empty(Sounds.Missing);
    }
}

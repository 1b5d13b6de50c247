namespace VQ.Content;

/// <summary>The pause popup, and the question that it asks before giving up.</summary>
public static class PauseLayout
{
    public static UIPauseInGame Build(Box parent)
    {
        var frame = ScreenFrame.Popup(parent, "Pause popup", "pause_title", 690, 820, Paint.Blue, closable: false);
        var body = frame.Body;
        var sound = body.IconButton("Pause sound", "ui/icon_sound", -140, -160, 104);
        var music = body.IconButton("Pause music", "ui/icon_music", 0, -160, 104);
        var vibration = body.IconButton("Pause vibration", "ui/icon_vibration", 140, -160, 104);
        var leave = body.IconButton("Leave", "ui/icon_home", -226, -304, 112, Paint.Red);
        var resume = body.Button("Continue", Paint.Green, 66, -304, 432, 112).Titled("pause_continue", "ui/icon_play");
        var confirm = ScreenFrame.Popup(frame.Root, "Give up?", "pause_confirm_title", 600, 400, Paint.Red, closable: false);

        var pause = frame.HostInRun(new UIPauseInGame
        {
            IsActiveBackButton = true,
            skillContents =
            [
                Row(body, SkillLotsType.ActiveSkill, "pause_active", Palette.Gold, 216),
                Row(body, SkillLotsType.PassiveSkill, "pause_passive", Palette.Green, 6),
            ],
            IconSoundOff = Slash(sound),
            IconMusicOff = Slash(music),
            IconVibrationOff = Slash(vibration),
            IconHome = leave.Node,
            popupConfirmAnim = Reveals(frame.Root, confirm.Root),
        });
        sound.OnClick(pause.ToggleSound);
        music.OnClick(pause.ToggleMusic);
        vibration.OnClick(pause.ToggVibration);
        leave.OnClick(pause.GoHomeClicked);
        resume.OnClick(pause.Continute);
        confirm.Body.Paragraph(0, 50, 500, 130, 30).Saying("pause_confirm");
        confirm.Body.Button("Give up", Paint.Red, -132, -104, 248).Titled("pause_give_up").OnClick(pause.OnQuitClicked);
        confirm.Body.Button("Back to pause", Paint.Green, 132, -104, 248).Titled("pause_return").OnClick(pause.OnReturnClicked);
        return pause;
    }

    static Box Slash(Button toggle) => toggle.Box.Icon("ui/icon_off", 0, 6, 80).Box;

    /// <summary>Shows and hides the question, which is away again whenever the popup opens.</summary>
    static StateAnimator Reveals(Box root, Box question)
    {
        var springs = question.Get<StateAnimator>()!;
        springs.Initial = UIBase.openAnim;
        return new Node("Question", root).Add(new StateAnimator { RealTime = true, Initial = "Away" })
            .State("Away", 0, _ => question.Active = false)
            .State(UIBase.openAnim, 0, _ => question.Active = true)
            .State(UIBase.closeAnim, 0.1f, t => question.Alpha = 1 - t, then: "Away");
    }

    static UIPauseSkillContent Row(Box body, SkillLotsType type, string titleKey, Color color, float y)
    {
        const int slots = Constant.MAX_SKILL_STLOT;
        body.Caption(titleKey, 0, y + 100, 600, 34, 30).Tinted(color);
        var row = body.Inset(0, y, 636, 150);
        return row.Add(new UIPauseSkillContent
        {
            SlotType = type,
            listSlot = [.. Enumerable.Range(0, slots).Select(i => Slot(row, SkillWidgets.Spread(i, slots, 103)))],
        });
    }

    static UIPauseSkillSlot Slot(Box row, float x)
    {
        var well = row.Picture("ui/slot", x, 14, 96, 96).Box;
        return well.Add(new UIPauseSkillSlot
        {
            Icon = SkillWidgets.SkillIcon(well, 0, 0, 86),
            listStars = SkillWidgets.Stars(well, 0, -64, 19, Anchors.Centre),
        });
    }
}

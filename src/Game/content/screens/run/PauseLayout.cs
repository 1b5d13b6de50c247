/*
 * Builds the pause popup with its three toggles, two shelves of skills and the buttons to leave or
 * resume. Build makes the buttons first, gives their parts to a UIPauseInGame and then connects
 * the clicks to its methods. The question is a second popup under the same root, built after the
 * body so that it lies in front. UIPauseInGame gets an animator from Reveals in place of the
 * question itself, and plays its states to show or hide it.
 */
namespace VQ.Content;

/// <summary>The pause popup, and the question that it asks before giving up.</summary>
public static class PauseLayout
{
    public static UIPauseInGame Build(Box parent)
    {
        var frame = ScreenFrame.Popup(parent, "Pause popup", "pause_title", 690, 990, Paint.Blue, closable: false);
        var body = frame.Body;
        var sound = body.IconButton("Pause sound", "ui/icon_sound", -140, -262, 104);
        var music = body.IconButton("Pause music", "ui/icon_music", 0, -262, 104);
        var vibration = body.IconButton("Pause vibration", "ui/icon_vibration", 140, -262, 104);
        var leave = body.IconButton("Leave", "ui/icon_home", -226, -394, 112, Paint.Red);
        var resume = body.Button("Continue", Paint.Green, 66, -394, 432, 112).Titled("pause_continue", "ui/icon_play");
        var confirm = ScreenFrame.Popup(frame.Root, "Give up?", "pause_confirm_title", 600, 400, Paint.Red, closable: false);

        var pause = frame.HostInRun(new UIPauseInGame
        {
            IsActiveBackButton = true,
            skillContents =
            [
                Shelf(body, SkillLotsType.ActiveSkill, "pause_active", Palette.Blue, -160),
                Shelf(body, SkillLotsType.PassiveSkill, "pause_passive", Palette.Mint, 160),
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
        confirm.BlockWhileOpening();
        return pause;
    }

    static Box Slash(Button toggle) => toggle.Box.Icon("ui/icon_off", 0, 6, 80).Box;

    /// <summary>Shows and hides the question, which is away again whenever the popup opens.</summary>
    static StateAnimator Reveals(Box root, Box question)
    {
        // A popup's root must carry its own StateAnimator, or the next line fails on null.
        // Starting it in the open state makes the question spring open when it is activated.
        var springs = question.Get<StateAnimator>()!;
        springs.Initial = UIBase.openAnim;
        // This animator sits on a node beside the question, not on it, so that it still runs while
        // the question is inactive. Closing fades the question for 0.1 seconds and then goes on to
        // Away, which switches it off.
        return new Node("Question", root).Add(new StateAnimator { RealTime = true, Initial = "Away" })
            .State("Away", 0, _ => question.Active = false)
            .State(UIBase.openAnim, 0, _ => question.Active = true)
            .State(UIBase.closeAnim, 0.1f, t => question.Alpha = 1 - t, then: "Away");
    }

    static UIPauseSkillContent Shelf(Box body, SkillLotsType type, string titleKey, Color light, float x)
    {
        body.Caption(titleKey, x, 392, 300, 34, 30).Tinted(Palette.Cream);
        var shelf = body.Inset(x, 88, 310, 552);
        // Two columns of 148 take 296 of the shelf's 310, and six slots make three rows of 176,
        // 528 of its 552. A larger MAX_SKILL_STLOT would need a taller shelf or smaller cells.
        shelf.Add(new GridLayout { Cell = new Vector2(148, 176), Columns = 2 });
        return shelf.Add(new UIPauseSkillContent
        {
            SlotType = type,
            listSlot = [.. Enumerable.Range(0, Constant.MAX_SKILL_STLOT).Select(_ => Slot(shelf, light))],
        });
    }

    static UIPauseSkillSlot Slot(Box shelf, Color light)
    {
        var cell = shelf.Area("Skill", 0, 0, 0, 0);
        // The well needs a test of the slot's icon, but the icon is made inside the well. The
        // lambda therefore captures this variable, which is filled on return, and must not be
        // called before then.
        UIPauseSkillSlot? slot = null;
        var well = SkillWidgets.Well(cell, 0, 16, 126, light, () => slot!.Icon.Node.Active);
        return slot = cell.Add(new UIPauseSkillSlot
        {
            Icon = SkillWidgets.SkillIcon(well, 0, 0, 112),
            listStars = SkillWidgets.Stars(well, 0, -80, 27, Anchors.Centre),
        });
    }
}

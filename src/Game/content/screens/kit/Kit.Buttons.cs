namespace VQ.Content;

public static partial class Kit
{
    // A button's lip takes the bottom of its box, so its face lies this much higher.
    const float FaceRise = 6;

    /// <summary>Makes any box a button that clicks audibly.</summary>
    public static Button Tappable(this Box box, string name, bool showsDisabled = true)
    {
        box.Name = name;
        var button = box.Add(new Button { ShowsDisabled = showsDisabled });
        box.Add(new CommonButton());
        return button;
    }

    /// <summary>A bevelled button with a bare face.</summary>
    public static Button Button(this Box parent, string name, Paint paint, float x, float y, float width, float height = 96) =>
        parent.Picture($"ui/button_{NameOf(paint)}", x, y, width, height).Box.Tappable(name);

    /// <summary>The blue button with the play mark that every video is behind.</summary>
    public static Button VideoButton(
        this Box parent, string name, string key, float x, float y, float width, float height = 96) =>
        parent.Button(name, Paint.Blue, x, y, width, height).Titled(key, "ui/icon_video");

    /// <summary>
    /// A plain button and the video that stands in for it once the plain way is spent. They share a row, the plain one on
    /// the left, so that the hand that learned where one stands never starts the other on another showing.
    /// </summary>
    public static (Button Plain, Button Video) Alternatives(
        this Box parent, (string Name, Paint Paint) plain, (string Name, string Key) video, float y, float rowWidth, float height)
    {
        const float Gap = 20;
        var width = (rowWidth - Gap) / 2;
        var x = (width + Gap) / 2;
        return (parent.Button(plain.Name, plain.Paint, -x, y, width, height), parent.VideoButton(video.Name, video.Key, x, y, width, height));
    }

    /// <summary>A square button that shows only an icon.</summary>
    public static Button IconButton(
        this Box parent, string name, string icon, float x, float y, float size = 88, Paint paint = Paint.Navy)
    {
        var button = parent.Button(name, paint, x, y, size, size);
        button.Box.Icon(icon, 0, FaceRise, size * 0.6f);
        return button;
    }

    public static Button CloseButton(this Box parent, string name, float x, float y) =>
        parent.Picture("ui/button_close", x, y).Box.Tappable(name);

    /// <summary>Writes on a button's face from the text table, with an icon before the words if one is named.</summary>
    public static Button Titled(this Button button, string key, string? icon = null)
    {
        button.Face(icon).Saying(key);
        return button;
    }

    /// <summary>Gives a button's face an empty label, for a price or a count, with an icon before it if one is named.</summary>
    public static Label Face(this Button button, string? icon = null)
    {
        var (width, height) = (button.Box.Size.X, button.Box.Size.Y);
        var iconSize = icon == null ? 0 : Math.Min(height * 0.58f, 64);
        if (icon != null)
            button.Box.Icon(icon, 18 + (iconSize - width) / 2, FaceRise, iconSize);

        return button.Box.Text(iconSize / 2, FaceRise, width - iconSize - 44, height - 30, height * 0.38f);
    }

    public static Button OnClick(this Button button, Action handler)
    {
        button.Clicked += handler;
        return button;
    }

    /// <summary>A column of small buttons for testers, hidden until a screen shows it. The place is that of the first.</summary>
    public static Box TesterButtons(this Box parent, float x, float y, params (string Name, Action Handler)[] tools)
    {
        var column = parent.Area("Tester tools", x, y, 0, 0);
        for (var i = 0; i < tools.Length; i++)
            column.Button(tools[i].Name, Paint.Violet, 0, -66 * i, 170, 66).OnClick(tools[i].Handler).Face().Text = tools[i].Name;

        return column.Hidden();
    }
}

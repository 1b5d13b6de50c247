namespace VQ.Content;

public static partial class Kit
{
    /// <summary>The player's coins, drawn over the home screen's counter so that flying coins land on it.</summary>
    public static void Purse(this Box screen)
    {
        var text = HomeLayout.Coins(screen);
        text.Node.Add(new CoinCounter { text = text });
    }

    /// <summary>A blue, violet or gold card with a darker strip at the top, for the heading.</summary>
    public static Box Card(this Box parent, Paint paint, float x, float y, float width, float height, out Label heading)
    {
        var card = parent.Picture($"ui/meta/card_{NameOf(paint)}", x, y, width, height).Box;
        heading = card.Text(0, height / 2 - 29, width - 30, 38, 28);
        return card;
    }

    /// <summary>The grey face of a button that cannot be used now, whose label is returned.</summary>
    public static Label Unavailable(this Box parent, string icon, float x, float y, float width, float height)
    {
        var face = parent.Picture("ui/button_grey", x, y, width, height).Box;
        face.Icon(icon, 42 - width / 2, FaceRise, 44);
        return face.Text(22, FaceRise, width - 90, height - 30, 30);
    }

    /// <summary>Shows a label or a picture by a condition that its screen has no field for.</summary>
    public static T ShownWhile<T>(this T visual, Func<bool> condition) where T : Visual
    {
        ((Box)visual.Node).Looping(1, _ => visual.Visible = condition());
        return visual;
    }

    /// <summary>Keeps a picture on the garage drawing of a vehicle, which a new choice in the garage may change.</summary>
    public static Image ShowingVehicle(this Image picture, Func<EVehicleType> vehicle)
    {
        EVehicleType? shown = null;
        ((Box)picture.Node).Looping(1, _ =>
        {
            var now = vehicle();
            if (now != shown)
                picture.Sprite = Vehicles.GaragePicture((shown = now).Value);
        });
        return picture;
    }

    /// <summary>Stars that keep twinkling over an area.</summary>
    public static Box Sparkles(this Box parent, float x, float y, float width, float height)
    {
        var area = parent.Area("Sparkles", x, y, width, height);
        area.Add(new ParticleEmitter
        {
            Sprite = Art.Sprite("ui/sparkle"),
            RealTime = true,
            Loop = true,
            Rate = 5,
            Area = area.Size,
            Life = (0.6f, 1.1f),
            Size = (30, 70),
            Spin = (-90, 90),
            StartColor = Palette.Cream,
            FadeIn = 0.4f,
        });
        return area;
    }

    /// <summary>A spray of sprites, thrown whenever the returned box is shown.</summary>
    public static Box Spray(this Box parent, string sprite, float x, float y, int count, float speed, Color color)
    {
        var spray = parent.Area("Spray", x, y, 0, 0);
        spray.Add(new ParticleEmitter
        {
            Sprite = Art.Sprite(sprite),
            Burst = count,
            Radius = 30,
            Life = (0.5f, 0.9f),
            Speed = (speed * 0.4f, speed),
            Drag = 1.5f,
            Gravity = new Vector2(0, -500),
            Size = (50, 120),
            StartRotation = (0, 360),
            Spin = (-400, 400),
            StartColor = color,
        });
        return spray;
    }
}

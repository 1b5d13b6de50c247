using System.Globalization;

namespace VQ.Game;

/// <summary>The floating number of a hit or a heal.</summary>
public class TextDamage : PoolingObject
{
    const float EndAlpha = 0.6f;

    public required Label textDamage;

    // The sorting layers of the two sides' numbers: those of a horde would otherwise bury the vehicle.
    public string? enemyLayer;
    public string? vehicleLayer;

    /// <summary>The outline of a critical hit's number; other numbers keep the text's own.</summary>
    public Color? critOutline;

    /// <summary>Text units between the rows of a stack of numbers (<see cref="NumberStack"/>).</summary>
    public float rowHeight;

    /// <summary>A critical hit's number is drawn over the others.</summary>
    public int critOrderBoost = 1;

    // Rounding slack at the end of a phase, as a tween allows.
    const double PhaseSlack = 1e-6;

    Color? outline;
    int order;
    bool styled;

    // The rise: each phase lasts the pooler's fade time, eased out; the first drifts, grows and fades in, the second
    // fades to the end alpha, and a phase that ends gives the rest of its frame to nothing, as a tween that follows does.
    Vector2 from;
    Vector2 to;
    float fromSize;
    float toSize;
    float fromAlpha;
    float seconds;
    double age;
    bool fading;
    bool rising;
    bool listed;

    static ObjectPooler Look => ObjectPooler.Instance;

    public void InitText(float value, ETextType type)
    {
        if (!styled)
            (outline, order, styled) = (textDamage.Outline, textDamage.Order, true);

        Write(value, type);
        textDamage.Layer = type is ETextType.HitPlayer or ETextType.HealPlayer ? vehicleLayer : enemyLayer;
        var critical = type == ETextType.CritEnemy;
        textDamage.Outline = critical && critOutline != null ? critOutline : outline;
        textDamage.Order = critical ? order + critOrderBoost : order;
        Stack();
        textDamage.FontSize = fromSize = Look.normalTextSize / 2;
        (from, to) = (Position, Position + Rng.Decor.InUnitCircle * Look.textRandomOffset);
        textDamage.Tint = type switch
        {
            ETextType.HitPlayer => Look.hitPlayerTextColor,
            ETextType.CritEnemy => Look.critHitColor,
            ETextType.HealPlayer => Look.healTextColor,
            _ => Look.normalHitColor,
        };
        toSize = type == ETextType.CritEnemy ? Look.critTextSize : Look.normalTextSize;
        (fromAlpha, seconds, age, fading, rising) = (textDamage.Alpha, Look.fadeTime, 0, false, true);
        if (!listed)
        {
            Look.FloatingNumbers.Add(this);
            listed = true;
        }
    }

    public override void Despawn()
    {
        textDamage.KillTweens();
        rising = false;
        base.Despawn();
    }

    protected override void OnDisabled()
    {
        rising = false;
        base.OnDisabled();
    }

    /// <summary>Ages the number by a frame; false once it has gone, when it leaves its system's list.</summary>
    internal bool Rise(float frame)
    {
        if (!rising || !Exists)
            return listed = false;

        age += frame;
        var done = age >= seconds - PhaseSlack;
        var progress = done ? 1 : Ease.OutQuad.At((float)(age / seconds));
        if (!fading)
        {
            Node.Position = done ? to : from + (to - from) * progress;
            textDamage.FontSize = done ? toSize : fromSize + (toSize - fromSize) * progress;
            textDamage.Alpha = done ? 1 : fromAlpha + (1 - fromAlpha) * progress;
            if (done)
                (fading, age) = (true, 0);

            return true;
        }

        textDamage.Alpha = done ? EndAlpha : 1 + (EndAlpha - 1) * progress;
        if (!done)
            return true;

        Despawn();
        return listed = false;
    }

    void Write(float value, ETextType type)
    {
        Span<char> text = stackalloc char[48];
        var start = 0;
        if (type is ETextType.HitPlayer or ETextType.HealPlayer)
            text[start++] = type == ETextType.HitPlayer ? '-' : '+';

        int length;
        if (type == ETextType.HealPlayer)
            value.TryFormat(text[start..], out length, "0.0", CultureInfo.InvariantCulture);
        else
            ((int)value).TryFormat(text[start..], out length, default, CultureInfo.InvariantCulture);

        textDamage.SetText(text[..(start + length)]);
    }

    // The text stands a row above the numbers that rose near it a moment ago; the number itself starts where it was put.
    void Stack()
    {
        if (textDamage.Node == Node)
            return;

        var row = Look.numberStack.Take(Position, Clock.Time, 2 * Look.fadeTime);
        var side = row % 2 == 0 ? -1 : 1;
        textDamage.Node.LocalPosition = new Vector2(side * rowHeight * 0.35f * ((row + 1) / 2), row * rowHeight);
    }
}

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

    Color? outline;
    int order;
    bool styled;

    readonly Action fadeOut;
    readonly Action despawn;

    public TextDamage() => (fadeOut, despawn) = (FadeOut, Despawn);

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
        textDamage.FontSize = Look.normalTextSize / 2;
        Node.MoveTo(Position + Rng.Decor.InUnitCircle * Look.textRandomOffset, Look.fadeTime);
        textDamage.Tint = type switch
        {
            ETextType.HitPlayer => Look.hitPlayerTextColor,
            ETextType.CritEnemy => Look.critHitColor,
            ETextType.HealPlayer => Look.healTextColor,
            _ => Look.normalHitColor,
        };
        textDamage.FontSizeTo(type == ETextType.CritEnemy ? Look.critTextSize : Look.normalTextSize, Look.fadeTime);
        textDamage.FadeTo(1, Look.fadeTime).OnDone(fadeOut);
    }

    public override void Despawn()
    {
        textDamage.KillTweens();
        base.Despawn();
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

    void FadeOut() => textDamage.FadeTo(EndAlpha, Look.fadeTime).OnDone(despawn);
}

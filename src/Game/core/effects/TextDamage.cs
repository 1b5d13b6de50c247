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

    readonly Action fadeOut;
    readonly Action despawn;

    public TextDamage() => (fadeOut, despawn) = (FadeOut, Despawn);

    static ObjectPooler Look => ObjectPooler.Instance;

    public void InitText(float value, ETextType type)
    {
        Write(value, type);
        textDamage.Layer = type is ETextType.HitPlayer or ETextType.HealPlayer ? vehicleLayer : enemyLayer;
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

    void FadeOut() => textDamage.FadeTo(EndAlpha, Look.fadeTime).OnDone(despawn);
}

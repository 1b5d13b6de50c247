namespace VQ.Game;

/// <summary>One tile of terrain.</summary>
public class MapElement : PoolingObject
{
    public required SpriteView icon;
}

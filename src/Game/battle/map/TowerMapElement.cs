namespace VQ.Game;

/// <summary>The round arena of a tower run, centred on the world's origin.</summary>
public class TowerMapElement : Component
{
    public required List<Node> spawnTransform;
    public List<Vector2> spawnPos = [];
    public float moveRadius;

    /// <summary>The polygon that the camera stays inside.</summary>
    public required Vector2[] colliderCam;

    public void Init() => spawnPos = spawnTransform.ConvertAll(gate => gate.Position);
}

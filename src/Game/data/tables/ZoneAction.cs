namespace VQ.Data;

/// <summary>Something that a zone's script can make happen.</summary>
public enum ZoneAction
{
    HugeWave,
    SpawnRandom,
    SpawnPack,
    BossFight,
}

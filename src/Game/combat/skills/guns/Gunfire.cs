namespace VQ.Skill;

/// <summary>What the guns that shoot from the vehicle's fire point have in common.</summary>
static class Gunfire
{
    /// <summary>The share of its cool-down within which a burst has to be over.</summary>
    public const float BurstShare = 0.8f;

    public static bool InPlay => GameplayManager.Instance.State == GameState.Gameplay;

    /// <summary>The preferred pause between two shots, shortened if the burst would otherwise overrun.</summary>
    public static float ShotInterval(float preferred, int shots, float longestBurst) =>
        preferred * shots > longestBurst ? longestBurst / shots : preferred;

    /// <summary>Flashes the muzzle and sends one of the skill's bullets on its way.</summary>
    public static void Fire(this ActiveSkill skill, Vector2 position, float angle, SoundClip? sound = null)
    {
        SoundManager.Instance.PlaySoundFx(sound);
        CarController.Instance.PlayFx();
        skill.InitBullet(Helper.SpawnBullet(skill.bulletPrefabs, position, angle, null));
    }

    /// <summary>The angle at which a bullet flies the way this node points; 0 without a node.</summary>
    public static float AimOf(Node? gun) => gun == null ? 0 : Helper.Get2DAngle(gun.Right);
}

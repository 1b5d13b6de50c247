namespace VQ.Bullet;

/// <summary>The evolved pellet, which flies the skill's whole distance.</summary>
public class ShortGunEvoleBullet : PlayerBullet;

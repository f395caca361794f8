namespace Vantor.Game;

/// <summary>The tags by which the hero, the criminals and the missions know each other's triggers.</summary>
public static class CityTags
{
    public const string HeroSensor = "PlayerDetect", LevelHero = "Player_Custom";
    public const string HitBox = "EnemyDamageDetect", CriminalBody = "CriminalDetect", WebShot = "WebAttack";
}

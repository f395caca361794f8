namespace Vantor.Game;

/// <summary>The hero's health, which is saved from scene to scene, and the death that comes when it runs out.</summary>
public sealed class PlayerHealth : GameDataUser
{
    public const float Full = 100;

    /// <summary>Won missions may raise it above <see cref="Full"/>.</summary>
    public float Health;

    /// <summary>0 on a first start and after a death: the health then begins full.</summary>
    public int Health_Started;

    public bool Dead, Allow_Health;
    public UiSlider? Health_Bar;
    public Node? InGame_Canvas, CanvasMiniMap, Death_Canvas;

    public void Store(float health) => Prefs.SetFloat(nameof(Health), Health = health);

    /// <summary>The last event of the death clip.</summary>
    public void PlayerDead()
    {
        Death_Canvas?.Active = true;
        Time.Scale = 0;
    }

    protected override void OnStart() => (Health, Health_Started) = (Prefs.GetFloat(nameof(Health)), Prefs.GetInt(nameof(Health_Started)));

    protected override void OnStep()
    {
        // Written so that a damaged save which holds no number counts as run out, and mends itself.
        if (Health_Started != 0 && !(Health > 0)) Dead = true;
        if (Dead)
        {
            Prefs.SetInt(nameof(Health_Started), Health_Started = 0);
            if (Data is { Fighting_Boss: true } data) data.StoreRespect(0);
            Allow_Health = true;
        }
        else if (Health_Started != 0) Allow_Health = true;
        else
        {
            Store(Full);
            Prefs.SetInt(nameof(Health_Started), Health_Started = 1);
        }
        if (!Allow_Health) return;
        Health_Bar?.Value = Health / Full;
        if (Dead) LieDead();
    }

    private void LieDead()
    {
        InGame_Canvas?.Active = false;
        CanvasMiniMap?.Active = false;
        Get<WebMechanic>()?.Allow_Web_2 = false;
        Get<FlyMechanic>()?.Flying = false;
        Get<PlayerController_QN>()?.Enabled = false;
        Get<Animator>()?.Play("Dead");
    }
}

namespace Vantor.Game;

/// <summary>A criminal's hit box: what the hero's rays find, and what catches a thrown web.</summary>
public sealed class EnemyDamageDetection : Component
{
    public CriminalAI Criminal_AI = null!;
    public AudioSource Webbed_Sound = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != CityTags.WebShot) return;
        Criminal_AI.Webbed = true;
        Webbed_Sound.Play();
        // The web goes only at the end of the frame, and must not catch a whole crowd until then.
        other.Node.Tag = Node.Untagged;
        other.Node.Destroy();
    }
}

/// <summary>A criminal's attack range.</summary>
public sealed class PlayerAttackDetection : Component
{
    public CriminalAI Criminal_AI = null!;

    /// <summary>The hero, while inside.</summary>
    public Node? Player_Found;

    protected override void OnTriggerEnter(Collider other) => Notice(other, inside: true);

    protected override void OnTriggerExit(Collider other) => Notice(other, inside: false);

    private void Notice(Collider other, bool inside)
    {
        if (other.Tag != CityTags.HeroSensor) return;
        (Criminal_AI.Chase_Player, Criminal_AI.Attack_Player) = (!inside, inside);
        Player_Found = inside ? CityNodes.Hero : null;
    }
}

/// <summary>Feels for other criminals, so that those at the back of a crowd wait their turn.</summary>
public sealed class CriminalDetection : Component
{
    public CriminalAI Criminal_AI = null!;

    // A body that is removed sends no exit, so the contact has to be renewed in every step.
    protected override void OnStep() => Criminal_AI.Touching_Another_Enemy = false;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag == CityTags.CriminalBody) Criminal_AI.Touching_Another_Enemy = true;
    }
}

/// <summary>The range in which a criminal of a level notices the hero.</summary>
public sealed class AI_PlayerDetector : Component
{
    public CriminalAI CriminalAI_instance = null!;

    public void alertcheck()
    {
        if (!CriminalAI_instance.Alert && Gamplay_Manager.instance is { AttackPlayer: true }) RaiseAlert();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag != CityTags.LevelHero || CriminalAI_instance.Alert) return;
        RaiseAlert();
        Log.Debug("Player_Detected by AI");
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag != CityTags.LevelHero || !CriminalAI_instance.Alert) return;
        CriminalAI_instance.Alert = false;
        CriminalAI_instance.attack2idle();
    }

    private void RaiseAlert()
    {
        CriminalAI_instance.Alert = true;
        CriminalAI_instance.walk2attack();
    }
}

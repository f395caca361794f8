/*
 * OnFrame decides from the input whether run or sprint steps count, so that only one of the two
 * callbacks is heard at a time, and both go through Step, which picks the clip by floor.
 */
namespace Vantor.Game;

/// <summary>Plays a footstep when a clip's foot comes down.</summary>
public sealed class PlayerFootstepSounds : Component
{
    public AudioSource FootstepSound = null!;
    [AtLeast(1)] public Sound[] ConcreteClips = [], GrassClips = [];

    /// <summary>0 is concrete and 1 is grass.</summary>
    public int Floor_Material;

    public bool Allow_Sprint_Sound, Allow_Footstep_Sounds = true;

    public void RunStepSound()
    {
        if (!Allow_Sprint_Sound) Step(Allow_Footstep_Sounds);
    }

    public void SprintStepSound()
    {
        if (Allow_Sprint_Sound) Step(heard: true);
    }

    /// <summary>Until the stick moves again.</summary>
    public void DisableFootstepSounds() => Allow_Footstep_Sounds = false;

    protected override void OnFrame()
    {
        // This only ever raises the flag, so letting go of the stick does not mute the steps.
        Allow_Footstep_Sounds |= HeroInput.Steers;
        Allow_Sprint_Sound = HeroInput.Steers && HeroInput.Sprints && !Node.Need<PlayerController_QN>().currentlyClimbingWall;
    }

    private void Step(bool heard)
    {
        // Any other floor number keeps the clip picked last.
        if (Floor_Material is 0 or 1) FootstepSound.Clip = Dice.Cosmetic.Pick(Floor_Material == 0 ? ConcreteClips : GrassClips);
        if (heard) FootstepSound.Play();
    }
}

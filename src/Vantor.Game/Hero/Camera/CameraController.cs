namespace Vantor.Game;

public sealed class CameraController : Component
{
    public MouseOrbit mouseOrbit = new();
    public FirstPerson firstPerson = new();
    public bool goneThroughFirstPersonUpdate;

    /// <summary>The first-person pitch, in degrees.</summary>
    public float yFpDeg2;

    public sealed class MouseOrbit
    {
        public bool startOffMouseOrbitingForSwitching;
    }

    public sealed class FirstPerson
    {
        public bool alwaysUseFirstPerson, switchToFirstPersonIfInputButtonPressed, startOffInFirstPersonModeForSwitching;
        public string firstPersonInputButton = "Fire3";
        public MouseOrbiting mouseOrbiting = new();

        public sealed class MouseOrbiting
        {
            public bool mouseOrbitInFirstPersonMode = true;
        }
    }
}

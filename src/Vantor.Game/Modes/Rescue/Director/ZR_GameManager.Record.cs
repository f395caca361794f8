namespace Vantor.Game;

public sealed partial class ZR_GameManager
{
    /// <summary>Everything that one rescue level has of its own.</summary>
    public sealed class AmbulanceLevels
    {
        public string Name = "";

        /// <summary>Where the ambulance starts, or in a level on foot the robot.</summary>
        public Node VehiclePoint = null!;

        /// <summary>Where the pick-up trigger and the hospital trigger stand, and where the ambulance is parked.</summary>
        public Node PatientPoint = null!, HospitalPoint = null!, vehiclePickPoint = null!;

        [AtLeast(1)] public Node[] WorkingPoints = [];
        public Node Patient = null!;

        /// <summary>One text for each step number.</summary>
        public string[] WorkingText = [];

        public string levelInstruction = "";

        /// <summary>The props that the actions switch: a wreck's door, the fires in order, what is shown at the clinic.</summary>
        public Node[] Objects = [];

        /// <summary>What the patch action leaves at each place of <see cref="PatientVlc"/>.</summary>
        public Template? Patch;

        public Node[] PatientVlc = [], VehicleVlc = [];
        public Node CutScene = null!, GamePlayObject = null!, WayToPick = null!, WaytoDrop = null!;

        /// <summary>None in an intro that ends without a call.</summary>
        public Node? CallButton;

        /// <summary>Seconds on the level timer.</summary>
        public float Timer;
    }
}

/*
 * Builds the showroom's cars on the lot, each with a door trigger, a hidden driver and two resets,
 * and hands them with the follow camera to the Manger_AutoTheft that Build returns. The cars start
 * parked, with the driving script off and the body kinematic. Tow works later, on one car at a
 * time.
 */
using Vantor.Game;

namespace Vantor.Content;

/// <summary>The eight cars on the forecourt, and the camera that follows the one being driven.</summary>
public static class QuayCars
{
    public static Manger_AutoTheft Build(Node lot, HeroRig hero, TheftHud hud, Func<Node, Rig> dress)
    {
        var camera = new Node("Car Camera") { Active = false };
        camera.Add(new Camera());
        camera.Add(new CarCamera());
        camera.Add(new OffOnObjects { objects = [hero.Camera] });
        var cars = Vehicles.Showroom.Select((model, number) =>
            Car(lot.Child(model.Name, QuayBlocks.Bay(number)), model, number, hud, dress)).ToArray();
        // The arrays run in the order of the cars, whose number also picks the door's tag, so an
        // index means the same car throughout. The start spots hang on the lot, and so stay behind
        // when a car drives off.
        return new Node("Auto Theft").Add(new Manger_AutoTheft
        {
            positionofstickman = [.. cars.Select(car => lot.Child("Start spot", car.LocalPlace.Then(new(-2.3f, 0, -6.2f, 14))))],
            cars = cars,
            carnumber = Manger_AutoTheft.ChosenCar,
            cars_Collider = [.. cars.Select(car => car.FindChild("Door")!)],
            Player_Main_Stick = hero.Player,
            Drvcan = hud.Driving,
            Drvcamera = camera,
            StickmanCan = hero.ControlScreen,
        });
    }

    /// <summary>Sets a car on its wheels at the nearest crossing. Its two resets do the work as it is switched off and on.</summary>
    public static void Tow(Node car, Quay quay)
    {
        // This must come before the switching below, or the reset would work with an old place.
        car.Need<ResetcarPosition>().pos = quay.CrossingNear(car.LocalPosition);
        car.Need<Body>().Velocity = car.Need<Body>().AngularVelocity = default;
        car.Active = false;
        car.Active = true;
    }

    private static Node Car(Node car, VehicleModel model, int number, TheftHud hud, Func<Node, Rig> dress)
    {
        car.Tag = "Player";
        var driver = model.Drivable(car);
        (driver.Enabled, driver.PlayerControl, car.Need<Body>().IsKinematic) = (false, false, true);
        car.Add(new DisablePickup { isCar = true, images = hud.PopUps, totalCoins = hud.Coins });
        car.Add<ResetcarPosition>();
        car.Add<ResetCarPos>();

        // The door's node stands 0.6 beyond the left flank, and its box is shifted back by as much
        // to surround the car: for a width of 2, side is 1.6, and -1.6 + 1.6 = 0.
        var side = model.Size.X / 2 + 0.6f;
        var reach = new BoxCollider { Centre = new(side, 1, 0), Size = model.Size + new Vector3(3.2f, 1, 2.4f), SensesScenery = false };
        var door = car.Trigger("Door", reach, Manger_AutoTheft.TagOf(number));
        door.LocalPosition = new(-side, 0.1f, 0);

        // The door is switched off exactly while somebody sits behind it.
        var aboard = VehicleNodes.Of(car).Body.Child("Driver", model.Seat).Hidden();
        if (model.IsOpen) dress(aboard).Node.Add(new Animator { Machine = StateMachine.Of(HumanClips.Drive) });
        door.Add(new OffOnObjects { objects = [aboard, car.FindChild("All Audio Sources")!.Hidden()] });
        return car;
    }
}

/*
 * Builds two selection screens on the stage, one for ambulances and one for stunt cars, under a
 * hidden root. Selection makes each from the same parts: a sales desk, the models and their rating
 * bars. Both halves start hidden and are handed to CheckForSelection, and they share one loading
 * panel.
 */
namespace Vantor.Content;

/// <summary>The choice of an ambulance or a stunt car, whichever the mode needs.</summary>
public static class VehicleChoice
{
    /// <summary>
    /// Handed over beside Cars_Model, which is built in the order of the vehicle list, so keep
    /// prices and vehicles in step.
    /// </summary>
    private static readonly int[] AmbulancePrices = [0, 1500, 3500, 6000];
    private static readonly int[] StuntCarPrices = [0, 1500, 2500, 3500, 4500, 5500, 7000, 8000, 9000, 10000, 12000, 15000];

    /// <summary>It starts hidden.</summary>
    public static Node Build(Node stage)
    {
        var root = stage.Child("Vehicle_Choice").Hidden();
        var loading = TipPanel.Loading("Level_Loading_Panel", VehicleSelection.LoadSeconds);
        var ambulances = new ZR_Cars_Selection
        {
            bodyMat = Robot.NewMaterial(Robot.BodyTextures[0]),
            headMat = Robot.NewMaterial(Robot.HeadTextures[0]),
            bodyTextures = Robot.BodyTextures,
            headTextures = Robot.HeadTextures,
        };
        var ambulanceThings = Selection(root, ambulances, "Choose an ambulance", Vehicles.Ambulances, AmbulancePrices, loading);
        var robot = ambulanceThings.Child("Robot", new(-1.7f, 0, 1.2f, 25));
        // The robot is given the very materials the selection holds, so the two must come from the
        // same ZR_Cars_Selection.
        Robot.Wear(robot, ambulances.bodyMat, ambulances.headMat, cape: null);
        robot.Add(new Animator { Machine = StateMachine.Of(HumanClips.HeroIdle) });

        var carsThings = Selection(root, new ZR_Stunts_CarSelection(), "Choose a stunt car", Vehicles.Stunt, StuntCarPrices, loading);
        return root.Add(new CheckForSelection { ambulanceThings = [ambulanceThings], carsThings = [carsThings] }).Node;
    }

    private static Node Selection(Node root, VehicleSelection selection, string heading, VehicleModel[] models, int[] prices, Node loading)
    {
        var things = root.Child(heading).Hidden().Add(selection).Node;
        var screen = Widgets.Screen("Selection_Canvas", parent: things);
        // The loading panel goes up first, so it is already showing when Cars_Selected starts its
        // work.
        var desk = new SalesDesk(screen, heading, "Start", selection.PreviousModleBtn, selection.NextModleBtn, selection.buy_Cars, () =>
        {
            loading.Active = true;
            selection.Cars_Selected();
        });
        screen.Back("Back_Button", selection.BackBt);
        (selection.CarsBuy, selection.Selectbtn, selection.LockImage, selection.LowCashText) =
            (desk.Buy.Node, desk.Select.Node, desk.Lock, desk.LowCash);
        (selection.cash, selection.CashRequired, selection.prices) = (desk.Coins, desk.Price, prices);
        selection.Cars_Model = [.. models.Select(model =>
        {
            var vehicle = things.Child(model.Name);
            model.Spawn(vehicle);
            // Announce's box shows only with its vehicle, so each vehicle has bars of its own,
            // filled once here. A rating of 80 sets the bar to 0.8 and the text to 80%.
            var bars = SalesDesk.Bars(desk.Announce(vehicle, model.Name), "Speed", "Brakes", "Handling");
            foreach (var ((bar, figure), percent) in bars.Zip(SalesDesk.Ratings(model)))
                (bar.Value, figure.Text) = (percent / 100f, $"{percent}%");
            return vehicle;
        })];
        return things;
    }
}

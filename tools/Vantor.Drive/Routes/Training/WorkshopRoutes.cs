/*
 * Plays one route through the workshop corner, from the gate past the coins to the page switch and
 * the rocket, starting the hero just outside the corner.
 */
using Vantor.Game;

namespace Vantor.Drive;

public static class WorkshopRoutes
{
    public static IEnumerable<Route> All =>
    [
        new("training/workshop", "Training", p =>
        {
            var corner = TrainingYard.Corner;
            p.Wait(3);
            p.Beat("gate");
            p.RunTo(corner.At(0.5f, 0.1f));
            p.Wait(0.5f);
            p.Beat("exhibits");
            p.RunTo(corner.At(0.5f, 0.75f));
            p.Wait(0.5f);
            // A missing CoinText fails the check too, since null is not equal to "07".
            p.Expect(Node.Find("CoinText")?.Need<UiText>().Text == "07" && Node.FindTagged("Coin") == null, "every coin counts once");
            p.Click("Page_Toggle");
            p.Expect(p.Sees("Touch") && !p.Sees("Luck"), "the switch turns the page");
            // The rocket has to be seen first, or its absence before the launch would pass for an
            // impact.
            p.Until("a rocket flies", 3, () => p.Sees("Rocket"));
            p.Until("it hides on impact", 1.6f, () => !p.Sees("Rocket"));
            p.Face(150);
            p.Beat("inside");
        })
        {
            Arrange = () => Node.Find("Player_Controller")!.Position = TrainingYard.Corner.At(0.5f, -0.2f, StreetGrid.KerbHeight),
        },
    ];
}

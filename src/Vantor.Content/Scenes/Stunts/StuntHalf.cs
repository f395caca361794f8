/*
 * Assembles stunt mode under one root node. The director is made first, because the deck, the sky
 * dive and the HUD are then built with it in hand, and the deck and HUD fill in more of its
 * fields.
 */
namespace Vantor.Content;

/// <summary>What the rescue and stunt scene holds in stunt mode. The director spawns the course itself.</summary>
public static class StuntHalf
{
    public static void Build(RescueScene scene)
    {
        var (root, robot, levels) = (new Node("Stunts"), scene.Robot, Enumerable.Range(0, StuntGameManager.Levels));
        // courses, time and endPointPos follow the order of StuntCourses.All, so one level number
        // indexes them all; carPos has an extra place at the end, for the second car. Reading
        // FinishLine lays each track here, but its meshes wait for StuntCourse.Build.
        var director = root.Add(new StuntGameManager
        {
            courses = StuntCourses.Templates,
            time = [.. StuntCourses.All.Select(course => course.Seconds)],
            robot = robot.Node,
            cars = [.. Vehicles.Stunt.Select(model => StuntCars.Build(model, robot))],
            roboPos = [root.Child("Robot start", StuntDeck.RobotStart)],
            carPos = [.. levels.Append(StuntGameManager.SecondCarPlace).Select(i => root.Child("Car start", StuntDeck.CarPlace(i)))],
            endPoint = StuntFinish.Build(root),
            endPointPos = [.. StuntCourses.All.Select(course => root.Child("Finish place", course.Track.FinishLine))],
            sounds = [.. Music.Stunts.Select(track => root.Child("Music").Hidden().Add(AudioSource.Looping(track)).Node)],
        });
        // Levels past the last texture wrap round: with 4 textures, level 5 would take index 1.
        root.Add(new StuntRoboTextures
        {
            bodyMat = robot.Body,
            headMat = robot.Head,
            bodyTextures = Robot.BodyTextures,
            headTextures = Robot.HeadTextures,
            textureIndex = [.. levels.Select(level => level % Robot.BodyTextures.Length)],
        });
        StuntDeck.Build(director);
        SkyDive.Build(director, robot);
        StuntHud.Build(director, scene);
        scene.Mode.megaRampThings = [root];
    }
}

/*
 * Loads each scene in SceneList.All for one overview sheet.
 */
namespace Vantor.Drive;

public static class SceneSheets
{
    public static IEnumerable<Sheet> All =>
        [new("scenes", 3, new(640, 360), SceneList.All.Select(scene => Cell.OfScene(scene.Name, scene.Name)))];
}

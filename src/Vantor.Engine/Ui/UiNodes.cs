/*
 * Adds a method to Node that makes a child on the UI layer, placed by a Spot.
 */
namespace Vantor.Engine;

public static class UiNodes
{
    extension(Node node)
    {
        /// <summary>Makes a child with a box.</summary>
        public Node Ui(string name, Spot at)
        {
            var child = new Node(name, node) { Layer = Layers.Ui };
            child.Add(new UiRect(at));
            return child;
        }
    }
}

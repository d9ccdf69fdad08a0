/*
 * Sets up a scene object in one expression: each call changes the target itself and returns that
 * same object, not a copy. Order matters around With, because a component added to an active
 * object wakes at once and sees only the settings made before it.
 */
namespace Pacifolium.Engine;

/// <summary>Chainable setters for scene data. Poses are local.</summary>
public static class Placing
{
    extension(SceneObject target)
    {
        public SceneObject At(float x, float y, float z = 0) => target.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 position)
        {
            target.LocalPosition = position;
            return target;
        }

        public SceneObject Turned(float x, float y, float z)
        {
            target.LocalEulerAngles = new(x, y, z);
            return target;
        }

        // Scales z as well, whereas the overload below resets z to 1 when it is left out.
        public SceneObject Scaled(float scale) => target.Scaled(scale, scale, scale);

        public SceneObject Scaled(float x, float y, float z = 1)
        {
            target.LocalScale = new(x, y, z);
            return target;
        }

        public SceneObject Tagged(string tag)
        {
            target.Tag = tag;
            return target;
        }

        /// <summary>Puts the object and all below it on a layer.</summary>
        public SceneObject OnLayer(int layer)
        {
            // Reaches inactive descendants only as far as SelfAndDescendants yields them, and
            // objects attached later are not visited.
            foreach (var each in target.SelfAndDescendants())
                each.Layer = layer;
            return target;
        }

        public SceneObject Hidden()
        {
            // Called before With, this holds back the component's Wake until the object becomes
            // active.
            target.IsActive = false;
            return target;
        }

        /// <summary>Adds a component and goes on with the object.</summary>
        public SceneObject With(Component component) => target.Add(component).Owner;
    }
}

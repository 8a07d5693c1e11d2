/*
 * Each method changes the target and hands it back under its own type, so calls chain and nest
 * into one expression. Children and components go through Parent and Add, which settle at once
 * whether they live: a tree built outside a scene stays inert until its root gets a live parent.
 */
namespace Halvenmoor.Engine;

/// <summary>Lets a tree of objects be written as one expression.</summary>
public static class Building
{
    extension<T>(T target)
        where T : SceneObject
    {
        public T With(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                child.Parent = target;
            return target;
        }

        // On a live target the component is created inside this call, so its OnCreate does not see
        // what later calls of the chain set.
        public T With(Component component)
        {
            target.Add(component);
            return target;
        }

        public T Named(string name)
        {
            target.Name = name;
            return target;
        }

        public T Hidden()
        {
            target.Active = false;
            return target;
        }

        /// <summary>Places the object in its parent's space.</summary>
        public T At(float x, float y, float z)
        {
            target.LocalPosition = new(x, y, z);
            return target;
        }

        public T Turned(float x, float y, float z)
        {
            target.LocalAngles = new(x, y, z);
            return target;
        }

        public T Scaled(float scale)
        {
            target.Scale = scale;
            return target;
        }

        /// <summary>Calls <paramref name="step"/> each frame while the object is live.</summary>
        public T EveryFrame(Action<T> step) => target.With(new Ticker(() => step(target)));
    }

    sealed class Ticker(Action step) : Component
    {
        protected override void OnUpdate() => step();
    }
}

namespace Halvenmoor.Engine;

/// <summary>
/// What a clip does to the objects below an animator, by name and relative to their rest. Calls add up, so a pose can be
/// laid over breathing. The empty name is the animator's own object.
/// </summary>
public sealed class Pose
{
    readonly SceneObject root;
    readonly Dictionary<string, Joint?> byName = [];
    readonly List<Joint> joints = [];

    internal Pose(SceneObject root) => this.root = root;

    /// <summary>Turns by degrees in the parent's space.</summary>
    public void Turn(string name, float x, float y, float z) => Turn(name, Euler.Rotation(x, y, z));

    public void Turn(string name, Quaternion rotation)
    {
        if (Find(name) is { } joint)
            joint.Now.Rotation = rotation * joint.Now.Rotation;
    }

    public void Move(string name, Vector3 offset) => Find(name)?.Now.Position += offset;

    public void Scale(string name, Vector3 factor) => Find(name)?.Now.Scale *= factor;

    /// <summary>The named object, for what is not a movement.</summary>
    public SceneObject? this[string name] => Find(name)?.Object;

    /// <summary>Remembers the pose as it stands, to blend away from.</summary>
    internal void Freeze() => joints.ForEach(static joint => joint.Frozen = joint.Now);

    internal void Apply(Clip clip, float seconds, float blend)
    {
        foreach (var joint in joints)
            joint.Now = joint.Rest;
        clip.Sample(this, seconds);
        foreach (var joint in joints)
        {
            if (blend < 1)
                joint.Now = new(
                    Vector3.Lerp(joint.Frozen.Position, joint.Now.Position, blend),
                    Quaternion.Slerp(joint.Frozen.Rotation, joint.Now.Rotation, blend),
                    Vector3.Lerp(joint.Frozen.Scale, joint.Now.Scale, blend)
                );
            (joint.Object.LocalPosition, joint.Object.LocalRotation, joint.Object.LocalScale) = joint.Now;
        }
    }

    Joint? Find(string name) => byName.TryGetValue(name, out var known) ? known : byName[name] = Adopt(name);

    Joint? Adopt(string name)
    {
        if ((name == "" ? root : root.Tree().FirstOrDefault(each => each.Name == name)) is not { } found)
            return null;
        joints.Add(new(found, new(found.LocalPosition, found.LocalRotation, found.LocalScale)));
        return joints[^1];
    }

    record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale);

    sealed class Joint(SceneObject target, Placement rest)
    {
        public readonly SceneObject Object = target;
        public readonly Placement Rest = rest;
        public Placement Now = rest;
        public Placement Frozen = rest;
    }
}

namespace Forecourt.Engine.Animation;

/// <summary>
/// Draws a jointed figure in one call: each run of the mesh's vertices follows one joint. The work is done only for a figure that is
/// about to be drawn, so a crowd that is out of sight costs next to nothing.
/// </summary>
public sealed class RigidSkin
{
    private readonly Node root;
    private readonly Mesh rest;
    private readonly Mesh posed;
    private readonly (Node Joint, int End, Matrix4x4 ToJoint)[] runs;

    /// <summary>Adds the renderer and the player to the root, whose joints must be in the pose that the mesh was modelled in.</summary>
    /// <param name="root">The mesh is in this node's coordinates.</param>
    /// <param name="rest">Shared, and never changed.</param>
    /// <param name="runs">In order of the vertices: a joint, and the index after its last vertex.</param>
    public RigidSkin(Node root, Mesh rest, IEnumerable<(Node Joint, int End)> runs)
    {
        (this.root, this.rest, posed) = (root, rest, rest.Copy());
        this.runs = [.. runs.Select(run => (run.Joint, run.End, root.WorldMatrix * Inverse(run.Joint.WorldMatrix)))];
        Player = root.Add(new ClipPlayer { PosesOnDemand = true });
        root.Add(new MeshRenderer(posed) { CastsShadow = false, BeforeDraw = Pose });
    }

    public ClipPlayer Player { get; }

    /// <summary>Brings the joints and the mesh up to date with the playing clip.</summary>
    public void Pose()
    {
        Player.ShowPose();
        Matrix4x4 toRoot = Inverse(root.WorldMatrix);
        int vertex = 0;
        foreach ((Node joint, int end, Matrix4x4 toJoint) in runs)
        {
            Matrix4x4 move = toJoint * joint.WorldMatrix * toRoot;
            for (; vertex < end; vertex++)
            {
                posed.Positions[vertex] = Vector3.Transform(rest.Positions[vertex], move);
                posed.Normals[vertex] = Vector3.TransformNormal(rest.Normals[vertex], move);
            }
        }

        posed.MarkChanged();
    }

    private static Matrix4x4 Inverse(Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? inverse : Matrix4x4.Identity;
}

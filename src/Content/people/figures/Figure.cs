/*
 * Turns a look into a posed node. Build takes the mesh from a cache, or has Sculpt shape it joint
 * by joint, and then gives each figure its own nodes, skin and clip player. Figures with an equal
 * look and detail thus share a mesh but move on their own.
 */
using System.Collections.Concurrent;
using Forecourt.Engine.Animation;
using Forecourt.Engine.Modelling;

namespace Forecourt.Content.People.Figures;

/// <summary>Makes a person from an <see cref="Appearance"/>: a skeleton, one mesh that follows it, and a shadow to stand on.</summary>
internal static class Figure
{
    /// <summary>
    /// Two threads may sculpt the same look at once, but GetOrAdd keeps one result for both.
    /// </summary>
    private static readonly ConcurrentDictionary<(Appearance, bool), (Mesh Mesh, IReadOnlyList<(Joint Joint, int End)> Runs)> Sculpted = [];

    /// <summary>The figure stands in the first pose of its first clip.</summary>
    public static Node Build(string name, Appearance look, bool fine, params Clip[] clips)
    {
        var (mesh, runs) = Sculpted.GetOrAdd((look, fine), _ => Sculpt(new Sculptor(look, fine)));
        var figure = new Node(name);
        var skin = new RigidSkin(figure, mesh, runs.Select(run => (run.Joint.In(figure), run.End)));
        // At least one clip is needed, or clips[0] throws.
        skin.Player.Add(clips).Play(clips[0].Name);
        // Puts the joints in place at once, so PortraitFace can read the head straight away.
        skin.Pose();
        figure.AddContactShadow(new Vector2(1.15f));
        return figure;
    }

    private static (Mesh, IReadOnlyList<(Joint, int)>) Sculpt(Sculptor s)
    {
        s.On(Joint.Hips, s.AddHips);
        s.On(Joint.Chest, s.AddTrunk);
        // The joined actions run in this order, all measured from the head's middle.
        s.On(Joint.Head, (Action)s.AddFace + s.AddHair + s.AddHat, Faces.Centre);
        s.On(Joint.Eyes, s.AddEyes, Faces.Centre);
        foreach (int side in (int[])[Joint.Left, Joint.Right])
        {
            void Limb(Joint joint, Action addShapes) => s.On(joint, addShapes, joint.Position, side);

            Limb(Joint.Arm(side), s.AddArm);
            Limb(Joint.Forearm(side), s.AddForearm);
            Limb(Joint.Thigh(side), s.AddThigh);
            Limb(Joint.Shin(side), s.AddShin);
        }

        return (s.Mesh.Build(), s.Runs);
    }
}

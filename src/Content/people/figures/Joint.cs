namespace Forecourt.Content.People.Figures;

/// <summary>A joint of everybody's skeleton. Figures face +z, and are modelled with their arms hanging straight down.</summary>
/// <param name="Name">Of its node.</param>
/// <param name="Parent">None for the hips.</param>
/// <param name="Position">Measured from the ground between the feet.</param>
internal sealed record Joint(string Name, Joint? Parent, Vector3 Position)
{
    public const int Left = -1;
    public const int Right = 1;

    public static readonly Joint Hips = new("Hips", null, new(0, 0.6f, 0));
    public static readonly Joint Chest = new("Chest", Hips, new(0, 0.68f, 0));
    public static readonly Joint Head = new("Head", Chest, new(0, 1.12f, 0));
    public static readonly Joint Eyes = new("Eyes", Head, new(0, 1.39f, 0.3f));

    /// <summary>The node's path below the figure, as clips name it.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public static Joint Arm(int side) => new(Sided("Arm", side), Chest, new(side * 0.235f, 1.01f, 0));

    public static Joint Forearm(int side) => new("Forearm", Arm(side), new(side * 0.235f, 0.81f, 0));

    public static Joint Hand(int side) => new("Hand", Forearm(side), new(side * 0.235f, 0.6f, 0));

    public static Joint Thigh(int side) => new(Sided("Thigh", side), Hips, new(side * 0.11f, 0.57f, 0));

    public static Joint Shin(int side) => new("Shin", Thigh(side), new(side * 0.11f, 0.32f, 0));

    public static implicit operator string(Joint joint) => joint.Path;

    /// <summary>This joint's node in a figure, which is made if it is not there yet.</summary>
    public Node In(Node figure) =>
        figure.Find(Path) ?? (Parent?.In(figure) ?? figure).AddChild(Name, Position - (Parent?.Position ?? default));

    private static string Sided(string name, int side) => name + (side == Left ? "L" : "R");
}

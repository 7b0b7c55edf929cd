namespace Vantorin.Game;

/// <summary>A member of a team in its mascot hoodie. The feet are at the origin.</summary>
public sealed class TeamFighter : Node
{
    public const int Faces = 4;

    // The measures of the drawing, which has the face and the cuffs at these points above its feet.
    private const float DrawnWidth = 300, DrawnHeight = 340;
    private static readonly Vector2 FaceAt = new(0, 192), CuffAt = new(110, 122);

    private readonly Sprite look;
    private readonly string usualLook;
    private readonly float unit;

    public TeamFighter(Team team, int face, float height) : base("Fighter")
    {
        (unit, usualLook) = (height / DrawnHeight, Kit.Numbered("TeamLook_", face));
        Add(Kit.Picture($"TeamFighter_{team}", DrawnWidth * unit, height).At(0, height / 2));
        Add(Part(Kit.Numbered("TeamFace_", face), 160, FaceAt));
        look = Add(Part(usualLook, 160, FaceAt));
        MouseSprite = Add(Part(Kit.Numbered("Mouse_", 11 * face), 136, new(-CuffAt.X - 8, CuffAt.Y + 20)));
        HandSprite = Add(Part(Kit.Numbered("Hand_", face), 112, new(CuffAt.X - 10, CuffAt.Y + 30)));
    }

    /// <summary>Until they are changed, the mouse and the hand are ones that go with the face.</summary>
    public Sprite MouseSprite { get; }

    public Sprite HandSprite { get; }

    public void Wince(bool hurts) => look.Picture = hurts ? "TeamLook_Hurt" : usualLook;

    public void SeeStars() => look.Picture = "TeamLook_Dizzy";

    private Sprite Part(string picture, float size, Vector2 place) => Kit.Icon(picture, size * unit).At(place * unit);
}

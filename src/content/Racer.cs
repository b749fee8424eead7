namespace Tarnvale.Content;

/// <summary>One of the three balls. Their colours differ in lightness and their pieces in shape, so nobody needs to tell hues apart.</summary>
public sealed class Racer
{
    public static readonly Racer Player = new(CollectableType.Player, "You", 0x1F7DFF, PoolID.PlayerCollectable, PieceModels.Star, 0.4f);
    public static readonly Racer Mango = new(CollectableType.Ai1, "Mango", 0xFFA412, PoolID.PlayerCollectable2, PieceModels.Cube, 1);
    public static readonly Racer Berry = new(CollectableType.Ai2, "Berry", 0xD01C5E, PoolID.PlayerCollectable3, PieceModels.Gem, 1.3f);
    public static readonly Racer[] All = [Player, Mango, Berry];

    private Racer(CollectableType id, string name, int colour, PoolID pool, Mesh pieceMesh, float pieceMass)
    {
        (Id, Name, Colour, Pool, PieceMesh, PieceMass) = (id, name, Colour.Hex(colour), pool, pieceMesh, pieceMass);
        Label = Signs.NameLabel(name, Colour);
    }

    public CollectableType Id { get; }
    public string Name { get; }
    public Colour Colour { get; }
    public Picture Label { get; }
    public PoolID Pool { get; }
    public Mesh PieceMesh { get; }

    /// <summary>The rivals' pieces are richer, since rivals find them by luck.</summary>
    public float PieceMass { get; }

    public bool IsRival => Id != CollectableType.Player;

    public string PieceTag => $"{Id} piece";
}

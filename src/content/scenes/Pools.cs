/*
 * Describes the objects that are reused rather than made afresh, as a list of entries for the
 * PoolingManager. Each entry pairs a pool's name and count with a template, and the template calls
 * one of the build methods below to furnish an object. Entry puts the PoolElement on first, and
 * Splash depends on that.
 */
using Tarnvale.Managers.Pool;
using Tarnvale.Utility;

namespace Tarnvale.Content.Scenes;

/// <summary>The pooled objects.</summary>
internal static class Pools
{
    private const float PieceSize = 1.1f;
    private const float PieceReach = 0.7f;
    private const float PieceDelay = 2.5f;
    private const float DegreesASecond = 110;

    /// <summary>
    /// The racers' pieces share one build method and differ only in the racer it is given, so a new
    /// racer needs its own entry here.
    /// </summary>
    public static ScriptablePooling Create() => new()
    {
        poolObjects =
        [
            Entry(PoolID.Currency, 16, FlyingIcon),
            Entry(PoolID.CurrencyDropElement, 16, DroppedReward),
            Entry(PoolID.CurrencyText, 2, AmountText),
            Entry(Racer.Player.Pool, 32, piece => Piece(piece, Racer.Player)),
            Entry(PoolID.Splash, 3, Splash),
            Entry(Racer.Mango.Pool, 32, piece => Piece(piece, Racer.Mango)),
            Entry(Racer.Berry.Pool, 32, piece => Piece(piece, Racer.Berry)),
        ],
    };

    /// <summary>
    /// The name comes from the PoolID itself, so that the pool and its template cannot drift apart.
    /// The build method runs when the template is built, not when the entry is made.
    /// </summary>
    private static PoolObject Entry(PoolID id, int count, Action<SceneObject> build) => new()
    {
        poolName = id.ToString(),
        objectCount = count,
        goBackOnDeactivate = true,
        objectTemplate = new Template(id.ToString(), pooled =>
        {
            // Must precede build, since Splash looks this component up.
            pooled.Add(new PoolElement());
            build(pooled);
        }),
    };

    private static void FlyingIcon(SceneObject icon)
    {
        icon.Add(new UiRect { SizeOffset = new Vector2(44) });
        icon.Add(new UiImage());
    }

    private static void AmountText(SceneObject text)
    {
        text.Add(new UiRect());
        // The inner Add runs first, so the text is on the object before the component that writes
        // to it.
        text.Add(new CurrencyDropText { TargetText = text.Add(new UiText { FontSize = 52, Colour = Palette.Gold, Outline = Palette.Ink }) });
    }

    private static void DroppedReward(SceneObject reward)
    {
        reward.Add(new CurrencyDropElementController
        {
            dropElements = [Look(PieceModels.Note, Colour.White), Look(PieceModels.Gem, Palette.Violet), Look(PieceModels.Coin, Colour.White)],
        });

        // Adds one child per look, so that the controller can hold them separately. They turn at 4
        // * 110 = 440 degrees a second, four times as fast as a piece.
        SceneObject Look(Mesh mesh, Colour colour)
        {
            var look = reward.AddChild("Look");
            look.Add(new MeshView(mesh, Materials.Glossy(colour)) { CastsShadow = true });
            look.Add(new SimpleRotator { rotationSpeed = Vector3.UnitY * 4 * DegreesASecond });
            return look;
        }
    }

    private static void Piece(SceneObject piece, Racer racer)
    {
        piece.Add(new MeshView(racer.PieceMesh, Materials.Glossy(racer.Colour)) { CastsShadow = true });
        // The hull starts disabled, so a piece touches nothing until something enables it.
        piece.Add(new SphereHull(PieceReach) { IsTrigger = true, Enabled = false });
        piece.Add(new SimpleRotator { rotationSpeed = PieceModels.SpinAxis * DegreesASecond });
        piece.Add(new CollectableController
        {
            collecableData = new CollectableData { massamount = racer.PieceMass, delaytime = PieceDelay, ObjectSize = PieceSize },
        });
    }

    // The ripples outlast the spray, so it is they that put the splash away.
    private static void Splash(SceneObject splash)
    {
        // Finished is tied to this object's own PoolElement, so a splash puts away itself and no
        // other.
        splash.Add(new ParticleEffect(Effects.Ripple)).Finished += splash.Get<PoolElement>().Deactivator;
        splash.AddEffect("Spray", Effects.Spray);
    }
}

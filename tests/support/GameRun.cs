using Tarnvale.Content;
using Tarnvale.Managers.Scene;

namespace Tarnvale.Tests.Support;

/// <summary>The whole game, without a window.</summary>
public sealed class GameRun : Run
{
    /// <summary>Asks for the first scene; nothing has been stepped yet.</summary>
    public GameRun(GameRecipe? recipe = null, SettingsStore? store = null, int seed = 1, string firstScene = SceneNames.Boot)
        : base((recipe ?? new GameRecipe()).ToBundle(), store, seed) => World.Scenes.Load(firstScene);

    /// <summary>A place on the screen with no button under it.</summary>
    public Vector2 OpenSpot => World.Display.Size * new Vector2(0.5f, 0.35f);

    public static MainManager Main => MainManager.Instance;

    public static IngameManager Race => IngameManager.Current;

    public static BallMovement Player => Race.Player.Get<BallMovement>();

    public static BallMovement[] Rivals => [.. Race.AIObjects.Select(ball => ball.Get<BallMovement>())];

    /// <summary>The game with the level of that number (from 1) loaded and waiting for its first touch.</summary>
    public static GameRun AtLevel(int number = 1, int seed = 1, GameRecipe? recipe = null)
    {
        var store = new SettingsStore();
        store.SetInt("Level", number - 1);
        var run = new GameRun(recipe, store, seed);
        run.UntilReady();
        return run;
    }

    /// <summary>Stands a ball at rest on a point.</summary>
    public static void Put(BallMovement ball, Vector3 foot, float size = 1)
    {
        ball.rb.Mass = size * size * size;
        ball.Owner.LocalScale = ball.Calculate();
        ball.Owner.Position = foot + Vector3.UnitY * size / 2;
        ball.rb.Velocity = ball.rb.AngularVelocity = Vector3.Zero;
    }

    /// <summary>Steps until the loader is done.</summary>
    public void UntilReady() => Until(() => World.Scenery.MainCamera is not null && !Main.MenuManager.IsLoading);

    /// <summary>Where the button or switch of that name is on the screen, shown or not.</summary>
    public Vector2 PlaceOf(string control) =>
        World.Scenes.FindAll<UiImage>(includeInactive: true).First(image => image.Owner.Name == control).Owner.Position.AsVector2();

    public void Click(string control) => Tap(PlaceOf(control));

    /// <summary>Whether the control is on show and takes input.</summary>
    public bool Offers(string control) => World.Ui.Items.Any(item => item.Interactable && item.Graphic.Owner.Name == control);
}

using Harbourline.App.Ui;
using Harbourline.Engine.Input;
using Harbourline.Minigame.Board;
using Harbourline.Minigame.Scoring;
using static Harbourline.Minigame.Progression;
using Box = Harbourline.Minigame.Board.Box;

namespace Harbourline.Workbench.Headless;

public static class MinigameVerbs
{
    extension(HeadlessOptions options)
    {
        /// <summary>A player who is past the minigame's first-game hint, at a difficulty.</summary>
        public HeadlessOptions WithMinigameColumns(int columns) =>
            options.WithRecord(SessionsKey, 1).WithRecord(DifficultyKey, columns);
    }

    extension(HeadlessGame game)
    {
        public bool IsInMinigame => game.Stage.Scenes.IsLoaded(SceneNames.Tarvex);

        public int MinigameScore => game.InMinigame<ScoreDisplay>().Total;

        public T InMinigame<T>() where T : class =>
            game.Stage.Scenes.Find(SceneNames.Tarvex)?.Root.Find<T>()
                ?? throw new InvalidOperationException("The minigame is not open");

        public HeadlessGame OpenMinigame() => game.OpenMenu().Tap("Menu/Minigame").RunUntil(() => game.IsInMinigame, 1);

        /// <summary>Runs through the opening and any countdown, until boxes can be picked up.</summary>
        public HeadlessGame AwaitMinigameStart()
        {
            var input = game.InMinigame<InputManager>();
            return game.RunUntil(() => input.Active, 10);
        }

        /// <summary>Where a piece of the board is drawn.</summary>
        public Vector2 PointOnBoard(Component piece) =>
            game.Stage.Rendering.MainCamera!.WorldToScreen(piece.Node.Position)!.Value;

        /// <summary>Drags a box to a truck, following the truck as it moves.</summary>
        public HeadlessGame Load(Box box, Truck truck, float seconds = 0.1f) => game.Carry(box, truck, seconds).LetGo();

        /// <summary>Like <c>Load</c>, but keeps holding the box.</summary>
        public HeadlessGame Carry(Box box, Truck truck, float seconds = 0.1f)
        {
            var start = game.PointOnBoard(box);
            game.Send(InputEvent.Press(start));
            var frames = MathF.Ceiling(seconds / HeadlessGame.FrameTime);
            for (var frame = 1; frame <= frames && !truck.IsDestroyed; frame++)
                game.Send(InputEvent.Move(Vector2.Lerp(start, game.PointOnBoard(truck), frame / frames)));
            return game;
        }

        public HeadlessGame LetGo() => game.Send(InputEvent.Release(game.Stage.Input.PointerPosition));
    }
}

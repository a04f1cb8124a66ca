namespace Harbourline.Workbench.Headless;

public static class SignalVerbs
{
    extension(HeadlessGame game)
    {
        /// <summary>A list that fills with the signals of a type, from now until the game is restarted.</summary>
        public List<T> Heard<T>()
        {
            var heard = new List<T>();
            game.Stage.Signals.Subscribe<T>(heard.Add);
            return heard;
        }
    }
}

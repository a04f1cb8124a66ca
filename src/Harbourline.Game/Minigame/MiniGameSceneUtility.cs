using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;

namespace Harbourline.Minigame;

public static class MiniGameSceneUtility
{
    extension(SceneManager scenes)
    {
        public Flow LoadMiniGame(string sceneName) => scenes.LoadSceneTask(sceneName);

        public Flow UnloadMiniGame(string sceneName) => scenes.UnloadSceneTask(sceneName);

        /// <summary>Replaces the running game with a new one. Nothing is counted or granted.</summary>
        public void ReloadTarvex()
        {
            scenes.UnloadScene(SceneNames.Tarvex);
            scenes.LoadScene(SceneNames.Tarvex);
        }
    }
}

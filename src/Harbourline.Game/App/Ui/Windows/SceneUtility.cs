/*
 * Extends SceneManager with named shorthands that return either the operation itself or its
 * Completion flow to await.
 */
namespace Harbourline.App.Ui.Windows;

public static class SceneUtility
{
    extension(SceneManager scenes)
    {
        public SceneOperation LoadScene(string name) => scenes.Load(name);

        public SceneOperation UnloadScene(string name) => scenes.Unload(name);

        public SceneOperation LoadSceneWithoutActivation(string name)
        {
            // The caller gets the operation back, and can allow activation later through it.
            var operation = scenes.Load(name);
            operation.AllowActivation = false;
            return operation;
        }

        public Flow LoadSceneTask(string name) => scenes.Load(name).Completion;

        public Flow UnloadSceneTask(string name) => scenes.Unload(name).Completion;

        public bool IsSceneOpen(string name) => scenes.IsLoaded(name);

        // Null means either that the scene was not found or that it holds no T.
        public T? FindObjectOfTypeInScene<T>(string name) where T : class => scenes.Find(name)?.Root.Find<T>();
    }
}

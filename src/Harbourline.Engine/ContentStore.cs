using System.Collections.Concurrent;

namespace Harbourline.Engine;

/// <summary>
/// The authored files, and whatever is made from them once and never changed. It may be used from any thread, and games
/// that run side by side may share one.
/// </summary>
public sealed class ContentStore(string root)
{
    private readonly ConcurrentDictionary<(Type, string), Lazy<object>> _made = new();

    /// <summary>The content that ships beside the executable.</summary>
    public static ContentStore Shipped() => new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string PathOf(string file) => Path.Combine(root, file);

    public bool Exists(string file) => File.Exists(PathOf(file));

    public string ReadText(string file) => File.ReadAllText(PathOf(file));

    /// <summary>The value kept under <paramref name="key"/>, made on first use.</summary>
    public T Get<T>(string key, Func<ContentStore, T> make) where T : class =>
        (T)_made.GetOrAdd((typeof(T), key), static (_, from) => new(() => from.make(from.store)), (store: this, make)).Value;
}

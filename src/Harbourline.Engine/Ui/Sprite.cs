namespace Harbourline.Engine.Ui;

/// <summary>The name of a picture: "goods/fish" is the file art/goods/fish.svg of the content.</summary>
public readonly record struct Sprite(string Name)
{
    public string File => $"art/{Name}.svg";

    public static implicit operator Sprite(string name) => new(name);

    public override string ToString() => Name;
}

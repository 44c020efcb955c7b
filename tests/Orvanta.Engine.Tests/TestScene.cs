namespace Orvanta.Engine.Tests;

/// <summary>A scene at the design size with a clipboard of its own. Disposing of it turns the layout back to the left.</summary>
internal sealed class TestScene : IClipboard, IDisposable
{
    const string Font = "Fonts/NotoSans-Regular";

    public TestScene(Control root, bool rightToLeft = false)
    {
        Typography.Use(Font, rightToLeft);
        Scene = new(this);
        Scene.Show(root);
    }

    public Scene Scene { get; }

    public string Text { get; set; } = "";

    public static Button Button(string text, Action? action = null) =>
        new Button(new Label(text, 16), action ?? (() => { })).Height(40);

    public void Press(params Key[] keys) => Array.ForEach(keys, key => Scene.Focus.Press(new(key)));

    public void Dispose() => Typography.Use(Font, rightToLeft: false);
}

namespace Cardlings.Scenes;

/// <summary>The words that screens are written in. Here y runs down, as on a page.</summary>
internal static class Ui
{
    /// <summary>Places a root, or a child of a group at the origin, from the top left of the stage.</summary>
    public static SceneObject At(this SceneObject self, float x, float y) => self.Offset(x, y - Stage.Height);

    /// <summary>Places a child from its parent's centre.</summary>
    public static SceneObject Offset(this SceneObject self, float x, float y)
    {
        self.LocalPosition = new Vector2(x, -y);
        return self;
    }

    public static SceneObject Named(this SceneObject self, string name)
    {
        self.Name = name;
        return self;
    }

    public static SceneObject Hidden(this SceneObject self)
    {
        self.Hide();
        return self;
    }

    /// <summary>Hands out an object in the middle of a tree.</summary>
    public static SceneObject As(this SceneObject self, out SceneObject itself) => itself = self;

    /// <summary>Hands out a component of an object in the middle of a tree.</summary>
    public static SceneObject Its<T>(this SceneObject self, out T component) where T : Component
    {
        component = self.Get<T>();
        return self;
    }

    public static SceneObject OnClick(this SceneObject self, params ReadOnlySpan<Action> actions)
    {
        if (self.Find<Button>() is null) self.With(new Button());
        foreach (var action in actions) self.Get<Button>().Clicked += action;
        return self;
    }

    public static SceneObject Group(string name, params SceneObject[] children) => new SceneObject(name).Add(children);

    public static SceneObject Image(Sprite sprite, float width, float? height = null) =>
        new SceneObject(sprite.Name) { Size = new(width, height ?? width) }.With(new Picture(sprite));

    /// <summary>A picture that takes a share of its parent's size, raised by a share of its height.</summary>
    public static SceneObject Inlay(string name, Sprite? sprite, float fill = 1, float raise = 0) =>
        new SceneObject(name) { Fill = fill, Anchor = new(0, raise) }.With(new Picture(sprite));

    public static SceneObject Text(string text, float fontSize, float width, float height, string? language = null) =>
        new SceneObject("Text") { Size = new(width, height) }
            .With(new Label(text, fontSize) { Colour = Palette.Ink, Language = language });

    public static SceneObject Plate(string name, float width, float height, float radius, Colour colour) =>
        new SceneObject(name) { Size = new(width, height) }.With(new Panel(radius) { Colour = colour });

    public static SceneObject RoundButton(string name, string art, float size, params ReadOnlySpan<Action> actions) =>
        Image(Art.Ui(art), size).Named(name).OnClick(actions);

    public static SceneObject Cells(
        string name, Vector2 cell, float spacing, int columns, params SceneObject[] children) =>
        Group(name, children).With(new Grid { CellSize = cell, Spacing = new(spacing), Columns = columns });

    public static SceneObject Row(float cell, float spacing, params SceneObject[] children) =>
        Cells("Row", new(cell), spacing, columns: 0, children);

    public static SceneObject Backdrop(Sprite sprite)
    {
        var backdrop = Image(sprite, Stage.Width, Stage.Height).At(960, 540);
        backdrop.SortingOrder = Layer.Backdrop;
        return backdrop;
    }

    /// <summary>A hidden sheet of paper that, once shown, dims the scene and shields it from the pointer.</summary>
    public static SceneObject Popup(string name, float width, float height, params SceneObject[] content) =>
        new SceneObject(name) { Size = Stage.Size, SortingOrder = Layer.Popup, Active = false }.At(960, 540)
            .With(new Panel(0) { Colour = Palette.Ink with { A = 0.55f } }, new Control(), Motions.Popup())
            .Add(Plate("Rim", width + 28, height + 28, 78, Palette.Sun))
            .Add(Plate("Sheet", width, height, 64, Palette.Paper))
            .Add(content);
}

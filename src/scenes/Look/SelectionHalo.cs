namespace Cardlings.Scenes;

/// <summary>Lets its object's picture glow behind a button while that button is the selected one.</summary>
internal sealed class SelectionHalo(SceneObject button) : Component
{
    private Selection? selection;
    private Picture? halo;

    protected override void OnStart() => (selection, halo) = (Engine.World.Find<Selection>(), Owner.Get<Picture>());

    protected override void OnFrame() => halo?.Visible = selection?.Selected == button;
}

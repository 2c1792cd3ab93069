namespace Skorvald.Content.Kit;

/// <summary>Draws one of a <see cref="Model"/>'s meshes, without asking for any while the whole is out of sight.</summary>
internal sealed class ModelPartView(Model model, (Batch Batch, Mesh Mesh)[] parts) : MeshView
{
    /// <summary>Metres before it can be seen at which a model starts being built.</summary>
    private const float HeadStart = 40;

    public override void Prepare()
    {
        if (Mesh == parts[0].Mesh)
            base.Prepare();
        else if (Display.HasPicture)
            Material.Prepare();
    }

    public override void Collect(DrawQueue queue)
    {
        if (Self.DistanceTo(queue.From.Eye) - model.Radius > queue.From.Reach + HeadStart)
            return;
        // The parts are built together, so waiting on the first keeps the rest from tying up a worker each.
        if (queue.IsReady(parts[0].Mesh, Material))
            base.Collect(queue);
    }
}

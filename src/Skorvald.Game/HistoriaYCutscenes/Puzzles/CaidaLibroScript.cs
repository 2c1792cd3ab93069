namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>A book that falls off its shelf when she touches it. Its object's states are "Caida" and "Suelo".</summary>
public sealed class CaidaLibroScript : PuzzlePiece
{
    public required SceneObject LibroVerde;
    public required Sound SonidoCaidaLibro;
    public bool cayoLibro;

    protected override float Earshot => 6;

    private AnimationController Anim => Self.Require<AnimationController>();

    public void TumbarLibro()
    {
        if (cayoLibro)
            PInt.SinInteraccion();
        else if (IsClicked())
        {
            cayoLibro = true;
            Say("...?");
            Reproductor.Play(SonidoCaidaLibro);
            Anim.Play("Caida");
        }
    }

    public void LibroEnElSuelo()
    {
        if (cayoLibro)
            Anim.Play("Suelo");
    }

    protected override void OnCreated() => Answer(LibroVerde, TumbarLibro);
}

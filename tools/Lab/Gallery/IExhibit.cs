namespace Vyx.Lab.Gallery;

/// <summary>One group of the gallery's pictures. Every class that implements this is found and run by itself.</summary>
internal interface IExhibit
{
    void Show(Album album);
}

namespace Drellwick.Desktop.Painting;

/// <summary>All that decides the pixels of something, so that equal looks need to be painted only once.</summary>
internal interface ILook
{
    Painted Paint();
}

namespace Drellwick.Engine.Scenes;

/// <summary>Something that can be destroyed: an object or a component.</summary>
public interface IMortal
{
    /// <summary>True until the end of the frame in which its destruction was asked for.</summary>
    bool IsAlive { get; }

    /// <summary>True from the moment its destruction is asked for, and for good. It then takes no more steps.</summary>
    bool IsGoing { get; }
}

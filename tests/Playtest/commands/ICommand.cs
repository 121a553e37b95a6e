namespace GoingLive.Playtest;

/// <summary>Something the program can be asked to do. It prints its figures, last of all a summary line.</summary>
internal interface ICommand
{
    string Name { get; }

    /// <summary>Its arguments, and what it does.</summary>
    string Usage { get; }

    /// <returns>False when it found a fault or missed a target.</returns>
    /// <exception cref="FormatException">The arguments make no sense.</exception>
    bool Run(string[] arguments);
}

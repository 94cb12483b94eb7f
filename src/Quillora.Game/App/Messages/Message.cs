namespace Quillora.Game.App.Messages;

/// <summary>A message of the bus without arguments. Its namesakes carry one, two and three.</summary>
public readonly record struct Message(int Id);

public readonly record struct Message<T>(int Id);

public readonly record struct Message<T, U>(int Id);

public readonly record struct Message<T, U, V>(int Id);

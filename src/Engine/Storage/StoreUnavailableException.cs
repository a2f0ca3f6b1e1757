namespace Engine;

/// <summary>
/// The store cannot be kept at all: its directory cannot be created or written, or its database is held by another
/// process. A damaged database is not this case; it is moved aside and the store starts empty.
/// </summary>
public sealed class StoreUnavailableException(string message, Exception? inner = null) : Exception(message, inner);

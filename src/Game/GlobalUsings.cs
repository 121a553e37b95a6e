// The game's namespaces, shared with every project that builds on it.
global using Data;

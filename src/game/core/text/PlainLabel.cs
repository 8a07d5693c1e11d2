namespace Halvenmoor;

/// <summary>A label without styles. Its form gives it the main font, and reads the text it starts with as a key.</summary>
public sealed class PlainLabel(string name = "", string key = "", float fontSize = 30) : Label(name, key, fontSize);

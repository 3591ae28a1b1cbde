namespace Gloamwell.Playtest.Gallery;

/// <summary>One captioned picture of a sheet: a set with its own lights and camera.</summary>
internal sealed record Exhibit(string Caption, Action<Scene> Build);

/// <summary>Pictures that are written side by side into one file.</summary>
/// <param name="Name">Its path in the gallery, without the extension.</param>
internal sealed record Sheet(string Name, int CellWidth, int CellHeight, int Columns, IReadOnlyList<Exhibit> Exhibits);

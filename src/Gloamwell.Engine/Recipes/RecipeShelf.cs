using System.Security.Cryptography;
using System.Text;

namespace Gloamwell.Engine.Recipes;

/// <summary>Results kept on disk. Anything on it can be made again, so a damaged or unwritable shelf is no error.</summary>
sealed class RecipeShelf(string folder)
{
    const int Seal = SHA256.HashSizeInBytes;

    public IMade? Read(Recipe recipe)
    {
        try
        {
            string path = PathOf(recipe);
            byte[] file = File.Exists(path) ? File.ReadAllBytes(path) : [];
            if (file.Length < Seal || !SHA256.HashData(file.AsSpan(..^Seal)).AsSpan().SequenceEqual(file.AsSpan(^Seal)))
                return null;
            return recipe.ReadAny(new(new MemoryStream(file)));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Write(Recipe recipe, IMade made)
    {
        var bytes = new MemoryStream((int)made.Bytes + 256);
        made.Write(new(bytes));
        bytes.Write(SHA256.HashData(bytes.GetBuffer().AsSpan(0, (int)bytes.Length)));
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(PathOf(recipe), bytes.GetBuffer().AsSpan(0, (int)bytes.Length));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException) { }
    }

    string PathOf(Recipe recipe) =>
        Path.Combine(
            folder,
            Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{recipe.GetType().Name}/{recipe.Key}")), 0, 16)
        );
}

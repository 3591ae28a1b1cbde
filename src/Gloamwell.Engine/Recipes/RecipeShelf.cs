using System.Security.Cryptography;
using System.Text;

namespace Gloamwell.Engine.Recipes;

/// <summary>Results kept on disk. Anything on it can be made again, so a damaged or unwritable shelf is no error.</summary>
sealed class RecipeShelf(string folder)
{
    const int Seal = SHA256.HashSizeInBytes;

    /// <summary>Whether there is something for it, which may yet turn out damaged.</summary>
    public bool Has(Recipe recipe) => File.Exists(PathOf(recipe));

    public IMade? Read(Recipe recipe)
    {
        try
        {
            string path = PathOf(recipe);
            if (!File.Exists(path))
                return null;
            using var file = File.OpenRead(path);
            Span<byte> seal = stackalloc byte[Seal];
            file.ReadExactly(seal);
            if (!seal.SequenceEqual(SHA256.HashData(file)))
                return null;
            file.Position = Seal;
            return recipe.ReadAny(new(file));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <returns>Whether it is now on the shelf.</returns>
    public bool Write(Recipe recipe, IMade made)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using var file = File.Create(PathOf(recipe));
            file.Position = Seal;
            made.Write(new(file));
            file.Position = Seal;
            byte[] seal = SHA256.HashData(file);
            file.Position = 0;
            file.Write(seal);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    string PathOf(Recipe recipe) =>
        Path.Combine(
            folder,
            Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{recipe.GetType().Name}/{recipe.Key}")), 0, 16)
        );
}

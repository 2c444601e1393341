using System.Runtime.Serialization;
using Zelnora.Engine;
using Zelnora.Engine.Storage;

namespace KIVO.Profile;

/// <summary>Saves and loads small records in the profile's binary format (the daily reward's checkpoint, for one).</summary>
public static class FileUtils
{
    /// <summary>
    /// Writes <paramref name="obj"/> to dir + fileName, creating the folder when needed and replacing
    /// the file in one step. False, with a warning, when the object is of a class that cannot be
    /// saved; disk errors reach the caller.
    /// </summary>
    public static bool SaveBin(string dir, string fileName, object obj)
    {
        Directory.CreateDirectory(dir);
        try
        {
            AtomicFile.Write(Path.Combine(dir, fileName), stream => ProfileRecords.Contract.Write(stream, obj));
        }
        catch (SerializationException e)
        {
            Debug.LogWarning("Failed to serialize object: \n\t" + e.Message);
            return false;
        }
        return true;
    }

    /// <summary>
    /// The record in the file as a <typeparamref name="T"/>; null when there is no file or it holds
    /// something else. A damaged file logs a warning and the <see cref="SerializationException"/>
    /// reaches the caller, which decides what becomes of the file.
    /// </summary>
    public static T? LoadBin<T>(string path) where T : class
    {
        if (!Exists(path))
            return null;
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            return ProfileRecords.Contract.Read(file) as T;
        }
        catch (SerializationException e)
        {
            Debug.LogWarning("Failed to DeSerialize profile: \n\t" + e.Message);
            throw;
        }
    }

    public static bool Exists(string path) => File.Exists(path);
}

namespace PellamGame;

// The image of the file as the game's last checkpoint left it, held open beside the save: the game is written anew
// from it and its own log when another file is put in the save's place, or the save is deleted.
internal sealed partial class SavePages
{
    const string ImageExtension = ".image";

    /// <summary>
    /// The image, held open so that its pages can still be read and written out again when the file is deleted; null
    /// until one is taken.
    /// </summary>
    FileStream? imageKept;

    FileIdentity? imageFile;

    /// <summary>
    /// The file as the game's own last checkpoint left it, byte for byte, beside it; one left by a stop is written over at
    /// the next start.
    /// </summary>
    public string Image => ImageOf(save);

    /// <summary>Whether an image has been taken, from which the game can be written anew.</summary>
    public bool HasImage => imageKept != null;

    public static string ImageOf(string save) => Path.ChangeExtension(save, ImageExtension);

    /// <summary>
    /// Takes the file, read through <paramref name="file"/>, as the one the game has just checkpointed, and forgets the log
    /// when it was wholly moved into it. False when the file is not a database.
    /// </summary>
    public bool TakeImage(FileStream file, bool logCheckpointed)
    {
        // Written in place, with no temporary that a program sweeping temporary files could take: the image is trusted only
        // where its pages are the ones that the record names, which is written after it.
        var kept = imageKept != null && FileIdentity.Of(Image) == imageFile ? imageKept : OpenImage(FileMode.Create);
        // Emptied first, so that a page blank in the new image is a hole and not what the old one held there.
        kept.SetLength(0);
        var taken = Hashes(file, kept);
        kept.Flush(flushToDisk: true);
        if (taken == null)
        {
            if (kept != imageKept)
            {
                kept.Dispose();
            }

            return false;
        }

        if (kept != imageKept)
        {
            imageKept?.Dispose();
            (imageKept, imageFile) = (kept, FileIdentity.Of(Image));
        }
        (image, pageSize) = taken.Value;
        if (logCheckpointed)
        {
            logged.Clear();
            ForgetLog();
        }

        WriteRecord();
        return true;
    }

    /// <summary>Copies the image, as the game holds it open, to <paramref name="to"/>, with its holes kept as holes.</summary>
    public void CopyImage(string to)
    {
        if (imageKept == null)
        {
            throw new FileNotFoundException("The save's image has not been taken.", Image);
        }

        imageKept.Position = 0;
        using var copy = PrivateFiles.Open(to, FileMode.CreateNew, FileAccess.Write);
        CopyKeepingHoles(imageKept, copy);
    }

    void WriteImageAgain()
    {
        var kept = OpenImage(FileMode.Create);
        try
        {
            imageKept!.Position = 0;
            CopyKeepingHoles(imageKept, kept);
            kept.Flush(flushToDisk: true);
        }
        catch
        {
            kept.Dispose();
            throw;
        }

        imageKept.Dispose();
        (imageKept, imageFile) = (kept, FileIdentity.Of(Image));
        Log.Error($"{Image} was deleted while the game ran, and was written again.");
    }

    FileStream OpenImage(FileMode mode) => PrivateFiles.Open(Image, mode, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);

    /// <summary>
    /// Copies a save with its holes kept as holes. A plain file copy writes a hole out as zeros: for a save that runs on
    /// past its pages as a hole, gigabytes of them, which stall every other write to the disk while they go out.
    /// </summary>
    public static void CopyKeepingHoles(string from, string to)
    {
        using var source = new FileStream(from, FileMode.Open, FileAccess.Read, FileShare.Read);
        using var copy = PrivateFiles.Open(to, FileMode.CreateNew, FileAccess.Write);
        CopyKeepingHoles(source, copy);
    }

    static void CopyKeepingHoles(FileStream source, FileStream copy)
    {
        var block = new byte[LargestPage];
        int read;
        while ((read = source.ReadAtLeast(block, block.Length, throwOnEndOfStream: false)) > 0)
        {
            var content = block.AsSpan(0, read);
            if (content.ContainsAnyExcept((byte)0))
            {
                copy.Write(content);
            }
            else
            {
                copy.Seek(read, SeekOrigin.Current);
            }
        }

        copy.SetLength(copy.Position);
    }

    public void Dispose()
    {
        imageKept?.Dispose();
        imageKept = null;
        try
        {
            File.Delete(Image);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Image} could not be removed: {error.Message}");
        }
    }
}

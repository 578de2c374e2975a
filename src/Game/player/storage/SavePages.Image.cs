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
    /// The image as the game took it, held in memory as well for a save of up to <see cref="MostHeldImageBytes"/>: a copy
    /// of the whole data folder put back writes the image beside the save over in place, and the game is then written
    /// anew from its own.
    /// </summary>
    byte[]? imageHeld;

    const long MostHeldImageBytes = 8L << 20;

    /// <summary>Where the image lies beside the save; one that a stop left is written over at the next start.</summary>
    public string Image => ImageOf(save);

    /// <summary>Whether an image has been taken, from which the game can be written anew.</summary>
    public bool HasImage => imageHeld != null || (imageKept != null && !imageBehind);

    /// <summary>True while the image beside the save lags behind the file, because it could not be written.</summary>
    bool imageBehind;

    public static string ImageOf(string save) => Path.ChangeExtension(save, ImageExtension);

    /// <summary>
    /// Takes the file, read through <paramref name="file"/>, as the one the game has just checkpointed, and forgets the log
    /// when it was wholly moved into it. False when the file is not a database.
    /// </summary>
    public bool TakeImage(FileStream file, bool logCheckpointed)
    {
        var taken = WriteImage(file);
        if (taken == null)
        {
            return false;
        }

        (image, pageSize) = taken.Value;
        imageHeld = HoldImage(file);
        if (logCheckpointed)
        {
            logged.Clear();
            ForgetLog();
        }

        WriteRecord();
        return true;
    }

    /// <summary>
    /// Writes the image beside the save from the file, and returns the hashes of its pages. An image that cannot be
    /// written is tried again at the next checkpoint; the pages are still taken from the file, so that the record goes on
    /// naming the file as the game last wrote it, which a start holds against the file itself.
    /// </summary>
    (ulong[] Pages, int PageSize)? WriteImage(FileStream file)
    {
        // Written in place, with no temporary that a program sweeping temporary files could take: the image is trusted only
        // where its pages are the ones that the record names, which is written after it.
        FileStream? kept = null;
        try
        {
            kept = imageKept != null && FileIdentity.Of(Image) == imageFile ? imageKept : OpenImage();
            // Emptied first, so that a page blank in the new image is a hole and not what the old one held there.
            kept.SetLength(0);
            var taken = Hashes(file, kept);
            kept.Flush(flushToDisk: true);
            if (taken != null && kept != imageKept)
            {
                imageKept?.Dispose();
                (imageKept, imageFile) = (kept, FileIdentity.Of(Image));
            }

            imageBehind = false;
            return taken;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Image} could not be written: {error.Message}");
            (imageBehind, imageFile) = (true, null);
            return Hashes(file, null);
        }
        finally
        {
            if (kept != imageKept)
            {
                kept?.Dispose();
            }
        }
    }

    /// <summary>The file as it was just read for the image, when it is small enough and still holds the image's pages.</summary>
    byte[]? HoldImage(FileStream file)
    {
        if (file.Length > MostHeldImageBytes)
        {
            return null;
        }

        using var held = new MemoryStream();
        return Hashes(file, held) is { } found && found.PageSize == pageSize && found.Pages.AsSpan().SequenceEqual(image) ? held.ToArray() : null;
    }

    /// <summary>
    /// Copies the image, as the game took it, to <paramref name="to"/>, with its holes kept as holes. Raises an error
    /// when the image beside the save no longer holds the pages that the game took, as another's written over it does.
    /// </summary>
    public void CopyImage(string to)
    {
        if (imageKept == null && imageHeld == null)
        {
            throw new FileNotFoundException("The save's image has not been taken.", Image);
        }

        using var copy = PrivateFiles.Open(to, FileMode.CreateNew, FileAccess.Write);
        if (Hashes(imageHeld != null ? new MemoryStream(imageHeld) : imageKept!, copy) is not { } found || !found.Pages.AsSpan().SequenceEqual(image))
        {
            throw new IOException($"{Image} no longer holds the pages that the game took for its image.");
        }
    }

    void WriteImageAgain()
    {
        var kept = OpenImage();
        try
        {
            CopyKeepingHoles(imageKept!, kept);
            kept.Flush(flushToDisk: true);
        }
        catch
        {
            kept.Dispose();
            throw;
        }

        imageKept!.Dispose();
        (imageKept, imageFile) = (kept, FileIdentity.Of(Image));
        Log.Error($"{Image} was deleted while the game ran, and was written again.");
    }

    FileStream OpenImage() => PrivateFiles.Open(Image, FileMode.Create, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);

    /// <summary>Copies a save with its holes kept as holes.</summary>
    public static void CopyKeepingHoles(string from, string to)
    {
        using var source = new FileStream(from, FileMode.Open, FileAccess.Read, FileShare.Read);
        using var copy = PrivateFiles.Open(to, FileMode.CreateNew, FileAccess.Write);
        CopyKeepingHoles(source, copy);
    }

    /// <summary>
    /// Reads <paramref name="source"/> from its start in blocks, hands each to <paramref name="each"/> with whether it is
    /// blank, and writes it to <paramref name="copy"/>, where one is given, a blank block as a hole. A plain file copy
    /// writes a hole out as zeros: for a save that runs on past its pages as a hole, gigabytes of them, which stall every
    /// other write to the disk while they go out.
    /// </summary>
    static void CopyKeepingHoles(Stream source, Stream? copy, int blockBytes = LargestPage, Action<ReadOnlySpan<byte>, bool>? each = null)
    {
        source.Position = 0;
        var block = new byte[blockBytes];
        int read;
        while ((read = source.ReadAtLeast(block, block.Length, throwOnEndOfStream: false)) > 0)
        {
            var content = block.AsSpan(0, read);
            var blank = !content.ContainsAnyExcept((byte)0);
            if (blank)
            {
                copy?.Seek(read, SeekOrigin.Current);
            }
            else
            {
                copy?.Write(content);
            }

            each?.Invoke(content, blank);
        }

        copy?.SetLength(copy.Position);
    }

    /// <summary>Lets the image and the handles on the index of the log go, once the connection to the save is closed.</summary>
    public void Dispose()
    {
        ReleaseIndex(save);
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

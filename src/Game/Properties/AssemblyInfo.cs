using System.Runtime.CompilerServices;

// The tests reach the crash seam and the disk-flush switch of the save system.
[assembly: InternalsVisibleTo("Tests")]

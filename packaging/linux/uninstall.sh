#!/bin/sh
# Removes what install.sh put in place, as listed in installed-files beside this script, and the folders under PREFIX it leaves empty.
set -eu
app=$(cd "$(dirname "$0")" && pwd)
prefix=$(dirname "$(dirname "$app")")
record=$app/installed-files
if [ ! -f "$record" ]; then
  echo "no Astrevo installation in $app (no installed-files)" >&2
  exit 1
fi

prune() { # removes FOLDER and the folders above it, up to PREFIX, while they are empty
  folder=$1
  while [ "$folder" != "$prefix" ] && [ "$folder" != "/" ] && rmdir "$folder" 2>/dev/null; do
    folder=$(dirname "$folder")
  done
}

while read -r file; do
  rm -f "$file"
  prune "$(dirname "$file")"
done < "$record"
rm -f "$record"
prune "$app"
echo "Astrevo removed"

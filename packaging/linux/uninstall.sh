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

while read -r file; do
  rm -f "$file"
  folder=$(dirname "$file")
  while [ "$folder" != "$prefix" ] && [ "$folder" != "/" ] && rmdir "$folder" 2>/dev/null; do
    folder=$(dirname "$folder")
  done
done < "$record"
rm -f "$record"
rmdir "$app" 2>/dev/null || true
echo "Astrevo removed"
